namespace Duskwend.Game;

/// <summary>Links to the game's four video channels.</summary>
public sealed class YouTubePop : Component
{
    private const int ChannelIdent = 1;

    public UIBtnBase closeBtn = null!;
    public List<Channel> channels = [];

    public void Close() => Owner.SetActive(false);

    protected override void Started()
    {
        closeBtn.Clicked += Close;
        foreach (var channel in channels)
            channel.button.Clicked += () => CommonBase.GetInstance().CheckAppInstalled(ChannelIdent, channel.address, null);
    }

    [Saved]
    public sealed class Channel
    {
        public UIBtnBase button = null!;
        public string address = "";
    }
}
