namespace Duskwend.Content;

internal sealed partial class Cutscene
{
    private const float BarShare = 0.115f;

    /// <summary>What lies over the picture: under the game's own windows, so that its fades and its skip button stay on top.</summary>
    private SceneObject Screen => field ??= AddScreen();

    /// <summary>
    /// Opens from black, dips to black at each cut, and closes to <paramref name="lastly"/> of black. Call it after the last shot.
    /// </summary>
    public void Fades(float opening, float closing, float lastly = 1)
    {
        const float Dip = 0.55f;
        Fade(Screen.AddPlate("Black", null, Color.Black).Owner, time => shots.Skip(1)
            .Select(shot => Timing.Swell(time, shot.From - Dip, shot.From - 0.06f, shot.From + 0.06f, shot.From + Dip))
            .Append(1 - Timing.Rise(time, 0, opening))
            .Append(lastly * Timing.Rise(time, Length - closing, Length))
            .Max());
    }

    public void Letterbox()
    {
        Screen.AddPlate("Below", null, Color.Black).Owner.Between(Vector2.Zero, new Vector2(1, BarShare));
        Screen.AddPlate("Above", null, Color.Black).Owner.Between(new Vector2(0, 1 - BarShare), Vector2.One);
    }

    public void Caption(float from, float until, int textId)
    {
        var line = Screen.AddLabel(textId, TextStyle.Story.Shadowed, $"Caption{textId}")
            .Owner.Between(new Vector2(0.235f, 0), new Vector2(0.765f, BarShare));
        Fade(line, time => Timing.Swell(time, from, from + 0.5f, until - 0.5f, until));
    }

    /// <summary>An empty sheet over the picture, which comes up at one moment and, unless told, stays.</summary>
    public SceneObject Card(string name, float from, float until = float.MaxValue)
    {
        var card = Screen.AddBox(name);
        Fade(card, time => Timing.Rise(time, from, from + 0.8f) - (until < Length ? Timing.Rise(time, until - 0.3f, until) : 0));
        return card;
    }

    /// <summary>A card with a title over a rule.</summary>
    public SceneObject TitleCard(float from, int textId)
    {
        var card = Card("Title", from);
        card.AddLabel(textId, TextStyle.Display.Shadowed).Across(Anchor.Middle, 130, 180, 200);
        card.AddRule().At(Anchor.Middle, 0, 20, 620, 14);
        return card;
    }

    /// <summary>A button that jumps to the end, for a scene that the game offers no way out of.</summary>
    public void Skippable(float until) =>
        Card("Skip", 0.5f, until).AddSkipButton().Calls.Add(new MethodCall(timeline, nameof(Timeline.Finish)));

    private void Fade(SceneObject part, Func<float, float> opacity)
    {
        part.Add<GroupAlpha>();
        Clip.Number<GroupAlpha>(PathOf(part), nameof(GroupAlpha.Alpha), opacity).Show(PathOf(part), time => opacity(time) > 0.002f);
    }

    private SceneObject AddScreen()
    {
        var screen = Root.AddBox("Screen");
        screen.Layer = Layers.UI;
        screen.Add<CanvasScaler>().ReferenceSize = new Vector2(RootCanvas.ReferenceWidth, RootCanvas.ReferenceHeight);
        screen.Add<Canvas>(canvas => (canvas.Order, canvas.FocusFrame) = (-1, Plates.Focus));
        return screen;
    }
}
