namespace Duskwend.Game;

/// <summary>A bed to crawl under.</summary>
public sealed class BedProp : HideProp
{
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
}
