/*
 * Gives typed access to fixed objects of the scene by their paths. The properties all go through
 * Part, which searches below a named root object and remembers what it finds. The root is UIRoot,
 * except for the two parts that lie under GamePlay. The paths must match the scene's hierarchy, so
 * an object that is renamed or moved there needs its path changed here.
 */
namespace Duskwend.Game;

/// <summary>The fixed parts of the UI root, each found on first use and again if it has been destroyed.</summary>
public sealed class UICommpont
{
    private const string Overlays = "Canvas/PrefabUI/";
    private const string Hub = "GamePlay";

    /// <summary>
    /// The type belongs to the key because one path can serve several components: "Canvas" gives
    /// both the Canvas and the CanvasScaler. The root is not in the key, so the same type and path
    /// must not be used under both roots.
    /// </summary>
    private readonly Dictionary<(Type Kind, string Path), Component> found = [];

    public Transform UIRoot => Part<Transform>("");

    public Transform UICamera => Part<Transform>("UICamera");

    public Canvas UICanvas => Part<Canvas>("Canvas");

    public CanvasScaler UICanvasScaler => Part<CanvasScaler>("Canvas");

    public Image Mask => Part<Image>("Canvas/Mask");

    public Transform winParent => Part<Transform>("Canvas/Windows");

    public Transform topParent => Part<Transform>("Canvas/TopWindow");

    public Transform Left => Part<Transform>(Overlays + "WinPos/Left");

    public Transform Right => Part<Transform>(Overlays + "WinPos/Right");

    public Transform Up => Part<Transform>(Overlays + "WinPos/Up");

    public Transform Down => Part<Transform>(Overlays + "WinPos/Down");

    public Transform TopMunne => Part<Transform>(Overlays + "TopMenu");

    public UILoading UiLoading => Part<UILoading>(Overlays + "Loading");

    public CommonPoupu commonPoupu => Part<CommonPoupu>(Overlays + "CommonPopup");

    public BlackMaskChange BlackMaskChange => Part<BlackMaskChange>(Overlays + "BlackMaskChange");

    public WhiteMaskChange WhiteMaskChange => Part<WhiteMaskChange>(Overlays + "WhiteMaskChange");

    public SkipAnimUI SkipAnimUI => Part<SkipAnimUI>(Overlays + "SkipAnimUI");

    public TeachPopup teachPoupu => Part<TeachPopup>(Overlays + "TeachPopup");

    public AuthorityPopPage Authority => Part<AuthorityPopPage>(Overlays + "AuthorityPopPage");

    public YouTubePop YouTubePoupu => Part<YouTubePop>(Overlays + "YouTubePop");

    public GroupAlpha PlayerHPMask1 => Part<GroupAlpha>(Overlays + "PlayerHPMask/Mask1");

    public GroupAlpha PlayerHPMask2 => Part<GroupAlpha>(Overlays + "PlayerHPMask/Mask2");

    public UI3DParent parent3D => Part<UI3DParent>("3DParent");

    public Camera camera3D => Part<Camera>("3DParent/3D Camera");

    public Transform Battle3D => Part<Transform>("3DParent/3D Camera/3DBattle");

    public Transform UI3D => Part<Transform>("3DParent/3DScene");

    public Transform PlayerEndPos => Part<Transform>("PlayerEndPos", Hub);

    public Transform PostProcess => Part<Transform>("PostProcess", Hub);

    public void HideTitle() => commonPoupu.title.Owner.SetActive(false);

    // A missing part is a fault in the start scene, so callers do not check for one.
    private T Part<T>(string path, string root = "UIRoot") where T : Component
    {
        // A destroyed component stays in the dictionary as a reference, so being found there is
        // not enough. If it no longer exists, the search below runs again and overwrites the
        // entry.
        if (found.TryGetValue((typeof(T), path), out var known) && known.Exists())
            return (T)known;

        var part = SceneObject.Find(root)?.FindChild(path)?.Get<T>();
        // A miss is not stored, so a part that appears in the scene later is found by a later
        // call.
        if (part != null)
            found[(typeof(T), path)] = part;
        return part!;
    }
}
