namespace Duskwend.Game;

/// <summary>Loads and unloads one level scene beside the start scene, with the input frozen while it loads.</summary>
public sealed class GameScene(SceneName name)
{
    private const string FreezeKey = "LoadScene";

    public SceneName name { get; } = name;

    /// <summary>Without <paramref name="UnLoadLastScene"/> nothing is loaded: the scene must be there already.</summary>
    public void Load(Action<SceneLoad, object?[]?>? callback, bool UnLoadLastScene, params object?[]? args)
    {
        if (name != SceneName.UIScene)
        {
            UIController.Instance.FreezeUI(FreezeKey);
            GamePlay.Instance.StartCoroutine(LoadSceneFromCache(callback, UnLoadLastScene, args));
        }
    }

    public void UnLoad(Action? callback = null)
    {
        if (name != SceneName.UIScene)
            GamePlay.Instance.StartCoroutine(UnLoadAsync(callback));
    }

    private IEnumerator LoadSceneFromCache(Action<SceneLoad, object?[]?>? callback, bool unloadLast, object?[]? args)
    {
        var bundle = OpenBundle();
        if (unloadLast)
        {
            yield return SceneController.Instance.CurrentScene?.UnLoadAsync(null);
            yield return Scenes.Load(name.ToString(), bundle?.Package);
        }
        else
        {
            yield return null;
        }

        try
        {
            SceneController.Instance.SendMsgToController(name);
            callback?.Invoke(new SceneLoad(name), args);
        }
        finally
        {
            UIController.Instance.UnFreezeUI(FreezeKey);
        }
    }

    /// <summary>The update's version of the scene. Should it be damaged, the game goes on with its own.</summary>
    private Bundle? OpenBundle()
    {
        var bundle = Bundle.OpenVersion($"{HUtils.DataPath}Scenes/{name}{HConstant.AB_FILE_EXT}", HConstant.ASSET_VERSION);
        if (bundle == null)
            return null;

        if (bundle.Load(Scenes.PathOf(name.ToString())) is not Template)
        {
            Log.Warning($"The update's bundle does not hold the scene {name}, so the packaged one is used.");
            bundle.Close(withAssets: true);
            return null;
        }

        if (!ABResManager.Instance.scenePoll.Contains(bundle))
            ABResManager.Instance.scenePoll.Add(bundle);

        return bundle;
    }

    private IEnumerator UnLoadAsync(Action? callback)
    {
        yield return Scenes.Unload(name.ToString());

        // Between scenes a pause goes unnoticed, which it would not in the middle of a chase.
        GC.Collect();
        callback?.Invoke();
    }
}
