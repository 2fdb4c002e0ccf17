/*
 * Places a discarded taser at rest at two spots on the upper storey and checks, three seconds
 * later, whether it is back within 0.2 of where the player stood at the start.
 */
namespace Duskwend.Tests;

public sealed class KeptInReachTests
{
    [Theory]
    [InlineData(2.5f, 10.2f, false)]
    [InlineData(0.4f, 7.8f, true)]
    public void ATaserComesBackOnlyFromWhereNobodyCanWalk(float x, float z, bool comesBack)
    {
        using var run = new TestRun();
        var feet = run.InTheLevel().characterController.Feet;
        var record = new LevelProp(900, PropsName.Taser, new Pose(feet)).ToRecord(InHeritState.New).Convert();
        var model = new PropsModel(record.ID);
        model.ChangeInfo(new PropsInfoItem(record), BattleController.Instance.propsTransform);
        run.Seconds(1);

        var taser = model.view!;
        taser.Discard();
        taser.Transform.Position = Storey.Upper.Point(x, z, 0.3f);
        // Discarding may set the body moving; zeroing its velocity keeps the taser at the spot
        // under test.
        taser.Require<RigidBody>().Velocity = Vector3.Zero;
        run.Seconds(3);

        Assert.Equal(comesBack, (taser.Transform.Position - feet).Length() < 0.2f);
    }
}
