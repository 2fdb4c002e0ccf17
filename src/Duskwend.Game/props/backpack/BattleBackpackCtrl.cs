namespace Duskwend.Game;

/// <summary>What the player carries during a mission, and which props they are holding, hiding in or dealing with.</summary>
public sealed class BattleBackpackCtrl : IBattleCtrl
{
    private const int DogFoodNode = 28;
    private static readonly Vector3 OutOfSight = new(0, 0, 100000);

    /// <summary>The running mission's controller; none in the menu and the chapter preview.</summary>
    public static BattleBackpackCtrl? Current => BattleController.Instance.GetCtrl<BattleBackpackCtrl>();

    /// <summary>The carried entries, in the order in which they were first added.</summary>
    public List<PackProp> propsViews { get; } = [];

    /// <summary>The prop last picked up for inspection.</summary>
    public PropsView? showProp { get; set; }

    /// <summary>The weapon or throwable in the hand.</summary>
    public PropsView? armProp { get; private set; }

    public HideProp? hideProp { get; set; }

    public PropsView? lightProp { get; set; }

    /// <summary>The lock that opened the backpack window and waits for an item.</summary>
    public PropsModel? interactionProp { get; set; }

    public override void OnRestart(GameLevelInfo levelData, RunTimeSequence preAction, RunTimeSequence finishAction) => propsViews.Clear();

    public override void OnNextEvent(
        GameNodeEvent? lastEvent, GameNodeEvent events, RunTimeSequence preAction, RunTimeSequence finishAction, SkipType skipType)
    {
        if (events.ID == DogFoodNode)
            GetDogFoodInPack();
    }

    public override void OnExit(OutGameStation station)
    {
        propsViews.Clear();
        interactionProp = null;
        armProp = null;
        hideProp = null;
        showProp = null;
    }

    public void AddProp(ViewTakeProp prop)
    {
        if (prop.isMultiply && EntryNamed(prop.m_name) is { } stack)
            stack.count++;
        else
            AddNew(prop);
    }

    /// <summary>Adds a piece to the entry whose name has this text id, if there is one.</summary>
    public void AddProp(int propID)
    {
        if (EntryNamed(propID) is { } stack)
            stack.count++;
    }

    public void AddNew(ViewTakeProp prop) => propsViews.Add(new PackProp(prop));

    /// <summary>The carried item of the same name as <paramref name="p"/>, which may be another object.</summary>
    public ViewTakeProp? GetProp(PropsView p) => EntryNamed(p.m_name)?.propsView;

    public ViewTakeProp? GetProp(int pID) => propsViews.Find(entry => entry.propsView.model?.ID == pID)?.propsView;

    public ViewTakeProp? GetPropByName(string name) => propsViews.Find(entry => entry.propsView.Owner.Name == name)?.propsView;

    public ViewTakeProp? GetDogFood() => EntryNamed(DogFoodProp.GoodsName)?.propsView;

    /// <summary>
    /// Spends one use of an item, and reports it when <paramref name="use"/> is set. Its effect is the caller's business.
    /// </summary>
    public void UseProp(ViewTakeProp prop, bool use)
    {
        if (use)
            AnalyticsManager.Instance.GAUseProp(prop);

        var entry = propsViews.Find(candidate => candidate.propsView.model?.ID == prop.model?.ID);
        if (entry is { useCount: > 1 })
            entry.useCount--;
        else
            RemovePiece(entry);
    }

    public void RemoveProp(ViewTakeProp prop) => RemovePiece(propsViews.Find(entry => entry.propsView == prop));

    /// <summary>Puts a prop into the hand, dropping the one held before.</summary>
    public void AddArmProp(PropsView prop)
    {
        DiscardArmProp();
        Util.SetParentZero(prop.Transform, Player.player.role?.weaponPoint);
        armProp = prop;
    }

    public void UseArmProp()
    {
        if (!armProp.Exists())
            return;

        armProp.Use();
        if (armProp is ThrowProp)
            armProp = null;
    }

    public void DiscardArmProp()
    {
        if (armProp.Exists())
            armProp.Discard();
        armProp = null;
    }

    public void OutHidePoint()
    {
        hideProp?.Interactive();
        hideProp = null;
    }

    /// <summary>Shows the dog food that the player owns as backpack items.</summary>
    public void GetDogFoodInPack()
    {
        var owned = PropMgr.Instance.GetProp(PropType.DogFood)?.Count ?? 0;
        if (owned <= 0 || Assets.Load<Template>(PropsModel.PathOf(PropsName.GL)) is not { } template)
            return;

        var food = template.Instantiate(BattleController.Instance.propsTransform).Require<DogFoodProp>();
        food.Transform.Position = OutOfSight;
        food.MarkAsGoods();
        for (var i = 0; i < owned; i++)
            AddProp(food);
    }

    private PackProp? EntryNamed(int nameText) => propsViews.Find(entry => entry.propsView.m_name == nameText);

    private void RemovePiece(PackProp? entry)
    {
        if (entry is not null && --entry.count < 1)
            propsViews.Remove(entry);
    }

    /// <summary>One backpack entry: a stack of pieces, shown by the first of them.</summary>
    public sealed class PackProp(ViewTakeProp item)
    {
        public ViewTakeProp propsView { get; } = item;

        /// <summary>Uses left on the piece in use.</summary>
        public int useCount { get; set; } = item.useCount;

        public int count { get; set; } = 1;
    }
}
