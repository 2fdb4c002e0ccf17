/*
 * Checks small components that tie an object's visibility, text or picture to the tutorial, the
 * language or the difficulty. Each is added to a scene object, the state it follows is changed
 * through its controller or an event, and the object is read back. Frames are run after adding the
 * components, before the first check.
 */
namespace Duskwend.Tests;

public sealed class BinderTests : IDisposable
{
    private readonly TestRun run = new TestRun().WithServices().WithWindows();

    private static SceneObject Canvas => UIController.Instance.commpont.UICanvas.Owner;

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheTutorialHidesOneObjectAtAnyStepAndShowsTheOtherOnlyAfterTheFirst()
    {
        var after = Canvas.AddBox("After").Add<HideAfterTeach>().Owner;
        var when = Canvas.AddBox("When").Add<HideWhenTeach>().Owner;
        run.Frames();
        Assert.Equal((true, false), (after.IsShown, when.IsShown));

        // Step 2 is passed before step 1 on purpose: any step hides the first object, while the
        // second waits for step 1.
        Pass("2");
        Assert.Equal((false, false), (after.IsShown, when.IsShown));

        Pass("1");
        Assert.Equal((false, true), (after.IsShown, when.IsShown));

        static void Pass(string step)
        {
            NewHandController.Instance.Play(step);
            EventCenter.Dispatch(ConstKey.PassTeach, step);
        }
    }

    [Theory]
    [InlineData(LanguageSetting.Chinese, "文本丢失了", 0)]
    [InlineData(LanguageSetting.Spanish, "Falta el texto", 1)]
    [InlineData((LanguageSetting)9, "文本丢失了", 1)]
    public void SignsAndPicturesFollowTheLanguageEvenWhenTheTextIsMissing(LanguageSetting language, string words, int picture)
    {
        var sign = new SceneObject("Sign");
        sign.Add<MeshRenderer>().Materials = [new Material()];
        sign.Add<WorldText>();
        // No text has the key -1, so the label shows the current language's message for a missing
        // text.
        var label = sign.Add<TextMeshLabel>(made => made.Key = -1);
        var image = Canvas.AddBox("Picture").Add<Image>();
        Sprite[] sprites = [new() { Texture = new Texture(1, 1) }, new() { Texture = new Texture(1, 1) }];
        image.Owner.Add<ImageLanguage>(made => made.sprites = sprites);
        LanguageController.Instance.ChangeLanguage(language);
        run.Frames();

        Assert.Equal((words, sprites[picture]), (label.text.Value, image.Sprite));
        // The material began without a texture, so this shows that the sign was given one.
        Assert.NotNull(sign.Require<MeshRenderer>().Material.Texture);
    }

    [Fact]
    public void TheDifficultyIsNamedAndItsObjectFollowsIt()
    {
        var text = Canvas.AddText("Difficulty", TextStyle.Body);
        text.Owner.Add<GetGameModel>(binder => binder._text = text);
        text.Owner.Add<ChangeFollowGameModel>(binder => binder.model = GameModel.Hard);
        run.Frames();
        Assert.Contains(Label.GetStringByKey(1208), text.Value);
        Assert.False(text.Owner.IsShown);

        BattleController.Instance.gameModel = GameModel.Hard;
        // No frame is run after the change, so the object must follow the difficulty at once.
        Assert.True(text.Owner.IsShown);
    }
}
