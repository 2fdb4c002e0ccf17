/*
 * Keeps a marker on the screen over one prop. StartRefresh takes the prop's view and the player's
 * camera and transform as they are then, and LateTick moves the marker and updates the distance
 * until StopRefresh. KeyItemShow reports whether Owner is shown, so a prop out of view hides only
 * markRoot and the clue still counts as running.
 */
namespace Duskwend.Game;

/// <summary>The marker that floats over the key item after a clue, with the distance to it.</summary>
public sealed class NextKeyItemMark : Component
{
    public CanvasRect rootTrans = null!;
    public CanvasRect markRoot = null!;
    public Text disText = null!;

    private bool refreshItmeMatk;
    private Transform? keyItemTrans;
    private Transform? playerTrans;
    private Camera? playerCamera;
    private int shownMetres;

    public PropsView? keyPropView { get; private set; }

    public void StartRefresh(PropsView view)
    {
        keyPropView = view;
        keyItemTrans = view.Transform;
        playerCamera = Player.player.role?.roleCamera;
        playerTrans = Player.player.role?.Transform;
        refreshItmeMatk = true;
        Owner.SetActive(true);
    }

    public void StopRefresh()
    {
        Owner.SetActive(false);
        refreshItmeMatk = false;
    }

    public bool KeyItemShow() => Owner.IsShown;

    /// <summary>Stops if that prop is the one marked.</summary>
    public bool GetKeyItem(int propid)
    {
        // Without a view the left side is null and matches no id. The view is kept after
        // StopRefresh, so a marker already off can still match, and stopping it again does no
        // harm.
        var isMarked = keyPropView?.model?.ID == propid;
        if (isMarked)
            StopRefresh();

        return isMarked;
    }

    protected override void LateTick()
    {
        // The prop, the camera or the player can be gone while the marker runs, so all are checked
        // each frame.
        if (!refreshItmeMatk || !keyItemTrans.Exists() || !playerCamera.Exists() || !playerTrans.Exists())
        {
            markRoot.Owner.SetActive(false);
            return;
        }

        var onScreen = playerCamera.WorldToScreen(keyItemTrans.Position);
        // Z is the depth in front of the camera; at zero or less the prop is not ahead and its
        // screen point means nothing.
        markRoot.Owner.SetActive(onScreen.Z > 0);
        if (onScreen.Z <= 0)
            return;

        markRoot.LocalPosition = rootTrans.InverseTransformPoint(onScreen.WithZ(0)).WithZ(0);
        // Rounds to the nearest metre but never below 1: 4.6 gives 5, and 0.2 gives 1.
        var metres = Math.Max(1, (int)(Vector3.Distance(playerTrans.Position, keyItemTrans.Position) + 0.5f));
        if (metres != shownMetres)
        {
            shownMetres = metres;
            disText.Value = $"{metres}M";
        }
    }
}
