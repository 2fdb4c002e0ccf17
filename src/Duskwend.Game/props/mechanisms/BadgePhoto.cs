namespace Duskwend.Game;

/// <summary>A receptacle that glows until the level first tells it anything.</summary>
public sealed class BadgePhoto : AnimatedReceptacle
{
    public EmissionPulse glow = new();

    private bool hasHadAction;

    public override void OnEventGet(string eventID, PropsModel? source, string arg1, string arg2)
    {
        base.OnEventGet(eventID, source, arg1, arg2);
        hasHadAction = true;
        glow.Stop();
    }

    protected override void Started()
    {
        base.Started();
        if (!hasHadAction)
            glow.Start(this);
    }
}
