namespace Duskwend.Game;

/// <summary>A bed to crawl under.</summary>
public sealed class BedProp : HideProp
{
    /// <summary>Solid only while the player is underneath, whose capsule stands taller than any bed.</summary>
    public Collider? cover;

    public override void Interactive()
    {
        if (IsPlayerHidden)
            Out();
        else
            Hide();
    }

    public void Hide()
    {
        Claim();
        PlayerRole?.Hide(this);
        Fade(inTheDark: null, gently: true);
    }

    public void Out()
    {
        PlayerRole?.LevelView();
        showInteractionUI = true;
        Fade(StepOut, gently: true);
    }

    protected override void Tick()
    {
        base.Tick();
        cover?.IsEnabled = PlayerRole?.HidePropView == this && IsPlayerHidden;
    }
}
