namespace Duskwend.Game;

/// <summary>A taser cartridge. It comes back where it lay whenever the taser has run out, so the player is never stranded.</summary>
public sealed class TaserBullet : ViewTakeProp
{
    private static GameEvent TaserRanOut => EventCenter.GetEvent<GameEvent>(ConstKey.RefeshTaserBullet);

    public override void Take()
    {
        GoIntoBackpack();
        ReturnToPlace();
        AnnounceTaken();
    }

    public void Refesh()
    {
        if (Owner.IsShown)
            return;

        // A preview in the backpack window leaves the cartridge at its parent's origin.
        ReturnToPlace();
        Owner.SetActive(true);
    }

    protected override void Started()
    {
        base.Started();
        TaserRanOut.Register(Refesh);
    }

    protected override void Destroyed()
    {
        TaserRanOut.Unregister(Refesh);
        base.Destroyed();
    }
}
