/*
 * Tests props used from the hand: pistol, taser, cup and flashlight. Tapping a prop takes it in
 * hand and UseArmProp works it, while the bench's run supplies the time that cool-downs, flight
 * and battery drain need. Assertions read the props' own fields, so a test must let enough seconds
 * pass before it looks.
 */
using static Duskwend.Tests.PropBench;

namespace Duskwend.Tests;

public sealed class HeldPropTests : IDisposable
{
    private readonly PropBench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void ThePistolFiresOnlyWhenCoolAndLocksBackWhenEmpty()
    {
        var pistol = bench.Place<M1911>(PropsName.M1911);
        pistol.bulletCount = 2;
        bench.Tap(pistol);
        // Each round pulls the trigger twice at once, and the cool-down lets one shot through: 2
        // rounds become 1, then 0, and the third round fires nothing. At 0 the moving part must
        // rest at emptyPos.
        foreach (var expected in (int[])[1, 0, 0])
        {
            bench.Backpack.UseArmProp();
            bench.Backpack.UseArmProp();
            bench.Run.Seconds(1);
            Assert.Equal((expected, expected == 0), (pistol.bulletCount, pistol.m_trans.LocalPosition == pistol.emptyPos));
        }
    }

    [Fact]
    public void ASpentCartridgeComesBackVisibleWhereItLay()
    {
        var script = bench.Script(PropsName.TaserBullet);
        var taser = bench.Place<TaserProp>(bench.Script(PropsName.Taser).LockedBy(script));
        var cartridge = bench.Place<TaserBullet>(script);
        bench.Tap(taser);
        Assert.False(taser.takeBullet);

        bench.Take(cartridge);
        Assert.True(taser.takeBullet);
        // Showing and hiding alters the cartridge's visible state, which firing must undo: it
        // returns active, on the default layer, at its scripted position.
        cartridge.ShowProp();
        cartridge.HideProp();
        bench.Backpack.UseArmProp();
        bench.Run.Seconds(0.6f);
        Assert.False(taser.takeBullet);
        Assert.True(cartridge.lowPolygon is { IsActive: true, Layer: Layers.Default });
        Assert.Equal(script.Pose.Position, cartridge.Transform.Position);
    }

    [Fact]
    public void ADroppedCupStaysWholeAndAThrownOneBreaks()
    {
        var (dropped, thrown) = (bench.Place<ThrowProp>(PropsName.Cup), bench.Place<ThrowProp>(PropsName.Cup));
        NewHandController.Instance.Play("ThrowPropTeach");
        bench.Tap(dropped);
        // Taking the second cup makes the player drop the first, so the throw below applies to the
        // second.
        bench.Tap(thrown);
        bench.Backpack.UseArmProp();
        bench.Run.Seconds(3);

        Assert.True(dropped.Exists() && dropped.Require<RigidBody>().IsResting);
        Assert.True(thrown.model is { view: null, playerTake: true });
        Assert.False(bench.Role.ContainBuff(BuffID.ThrowWeapon));
    }

    [Fact]
    public void TheFlashlightDrainsOnlyWhileLitAndThreeFlicksBringItBackToFullBrightness()
    {
        var torch = bench.Place<Flashligh>(bench.Script(PropsName.Flashlight).On(Cue, Do.SwitchOff()).On(Other, Do.SwitchOn()));
        torch.duration = 2;
        // Applies the shortened duration, which the waits below are measured against.
        torch.RefeshPower();
        bench.Tap(torch);
        // Switched off for 5 seconds, well beyond its duration of 2, the torch must not have run
        // low.
        bench.Send(Cue, thenWait: 5);
        Assert.Equal((false, 0), (torch.lowPower, torch.m_light.Intensity));

        // Lit for 2.7 seconds, it outlasts its duration and falls below half brightness.
        bench.Send(Other, thenWait: 2.7f);
        Assert.True(torch.lowPower && torch.m_light.Intensity < torch.lightIntensity / 2);
        Input.Push(InputEvent.Down(Key.R));
        bench.Run.Seconds(1.5f);
        Assert.True(torch.lowPower, "A key held down is one flick of the phone, not a shaking.");

        // The key must come up first, so that the presses that follow count as new flicks.
        Input.Push(InputEvent.Up(Key.R));
        for (var flick = 0; flick < 3; flick++)
        {
            bench.Run.Press(Key.R);
            bench.Run.Seconds(0.1f);
        }

        bench.Run.Seconds(0.5f);
        Assert.Equal((false, torch.lightIntensity), (torch.lowPower, torch.m_light.Intensity));
    }
}
