namespace Duskwend.Game;

/// <summary>The screen layer that keeps a marker over each prop in the player's sight.</summary>
public sealed class InteractionUICtrl : Component
{
    public InteractionUIItem Prefab = null!;

    private readonly List<InteractionUIItem> refreshList = [];
    private ObjectPool<InteractionUIItem> pool = null!;

    /// <summary>None while no HUD exists.</summary>
    public static InteractionUICtrl? Instance => Runtime.Current.Get<Registration>().Layer is { } layer && layer.Exists() ? layer : null;

    /// <summary>The markers in use, in the order added.</summary>
    public IReadOnlyList<InteractionUIItem> Markers => refreshList;

    /// <summary>The marker whose hand the use key presses, if any hand is shown.</summary>
    public InteractionUIItem? Chosen { get; private set; }

    private CanvasRect rootTrans => Owner.Rect;

    public void AddTarget(PropsView prop)
    {
        var marker = pool.GetObject(Transform);
        marker.Init(prop);
        refreshList.Add(marker);
    }

    public void RemoveTarget(PropsView prop)
    {
        if (refreshList.Find(marker => marker.prop == prop) is not { } found)
            return;

        refreshList.Remove(found);
        Release(found);
    }

    public void RemoveAll()
    {
        foreach (var marker in refreshList)
        {
            marker.prop?.ForgetMarker();
            Release(marker);
        }

        refreshList.Clear();
    }

    public void RefreshUI()
    {
        if (Player.player.role is not { } role || !role.Exists())
            return;

        var eye = role.roleCamera.Transform.Position;
        var aimed = AimRay.Prop;
        foreach (var marker in refreshList)
        {
            var prop = marker.prop!;
            marker.Refresh(GetUIPos(prop.LookPosition), prop.SquaredReachFrom(eye), prop == aimed);
            marker.Owner.SetActive(true);
        }

        Chosen = null;
        foreach (var marker in refreshList)
        {
            var isChosen = marker.IsHandShown && marker.button.Require<KeyBinding>().IsAnswering;
            marker.Choose(isChosen);
            if (isChosen)
                Chosen = marker;
        }
    }

    /// <summary>Where on this layer the player sees a point of the world.</summary>
    public Vector2 GetUIPos(Vector3 worldPosition)
    {
        var pixel = Player.player.role!.roleCamera.WorldToScreen(worldPosition);
        var local = rootTrans.InverseTransformPoint(new Vector3(pixel.X, pixel.Y, 0));
        return new Vector2(local.X, local.Y);
    }

    protected override void Created()
    {
        pool = new ObjectPool<InteractionUIItem>(Prefab);
        Runtime.Current.Get<Registration>().Layer = this;

        // The HUD may be made while the player already faces a prop, whose request for a marker went unheard.
        foreach (var model in BattlePropsCtrl.Current?.propsList ?? [])
        {
            if (model.view is { inVision: true } and not LookAtProp)
                AddTarget(model.view);
        }
    }

    // After the player has moved and turned, or the markers would trail behind the view.
    protected override void LateTick() => RefreshUI();

    private void Release(InteractionUIItem marker)
    {
        pool.ReturnObject(marker);
        marker.Reset();
        marker.Owner.SetActive(false);
    }

    private sealed class Registration
    {
        public InteractionUICtrl? Layer { get; set; }
    }
}
