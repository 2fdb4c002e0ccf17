/*
 * Holds what a level says about one AI and ties that record to the living AI. ChangeData fills it
 * from the level's entry and the AIData row, and has to run before CreatAIBase, which reads the
 * model and inherit state to build, keep or remove the AI. From then on OnEventGet passes prop
 * events to the AI as actions. Unloading the AI calls Clear, which ends that listening and lets go
 * of the AI.
 */
namespace Duskwend.Game;

/// <summary>One AI in the current node: the level's entry joined with its row of speeds and senses.</summary>
public sealed class AIInfo
{
    /// <summary>The id of the prop that the AI leaves behind when it is killed, or empty.</summary>
    public string drop = "";

    /// <summary>
    /// Null until CreatAIBase makes one, after Clear, and for a model that GetType doesn't know.
    /// </summary>
    public AIBase? ai;

    public AIModelID ID { get; set; }
    public BehaviorName behaviorID { get; set; }
    public bool isKey { get; set; }
    public AIType aiType { get; set; }
    public string subType { get; set; } = "";
    public Vector3 createPoint { get; set; }
    public Vector3[] allCreatePoint { get; set; } = [];
    public Vector3[] allPatrolPoint { get; set; } = [];
    public Vector3 createRotation { get; set; }
    public List<GameTaskAiPointInfo> patrolPoints { get; set; } = [];
    /// <summary>
    /// The view is still built, then hidden at once, so that an event can show it later.
    /// </summary>
    public bool isHide { get; set; }
    public List<PropsEvent> registerEvent { get; set; } = [];
    public InHeritState inHeritState { get; set; }
    public bool isActiveBTWhenCreate { get; set; }
    public int npcID { get; set; }
    public string npcPrefabName { get; set; } = "";
    public string npcLevel { get; set; } = "";
    public float walkSpeed { get; set; }
    public float explorationSpeed { get; set; }
    public float runSpeed { get; set; }
    public float checkTime { get; set; }
    public float hearingRadius { get; set; }
    public float viewDistance { get; set; }
    /// <summary>
    /// The whole cone in degrees: IfSeePlayer halves it, so 120 sees 60 to either side.
    /// </summary>
    public float fieldOfViewAngle { get; set; }
    public float RebronDelay { get; set; }
    public float BlinkDelay { get; set; }
    public int IdleType { get; set; }
    public float waitTimeBeforeKill { get; set; }
    public string? weaponProfebName { get; set; }

    /// <summary>Whether the AI has a tree that is to run as soon as the AI appears.</summary>
    public bool StartsTreeByItself => isActiveBTWhenCreate && behaviorID != BehaviorName.None;

    public static Vector3[] GetAllCreatePoint(GameTaskAIInfo entry) => [.. entry.creatPoints.Select(point => Util.ToPostion(point.pos))];

    public static Vector3[] GetALLPatrolPoints(GameTaskAIInfo entry) => [.. entry.patroPoints.Select(point => Util.ToPostion(point.pos))];

    public void ChangeData(GameTaskAIInfo entry)
    {
        npcID = entry.ID;
        drop = entry.drop;
        isKey = entry.isKey;
        ID = entry.modelID;
        behaviorID = entry.behaviorID;
        aiType = entry.AiType;
        subType = entry.subType.ToString();
        patrolPoints = entry.patroPoints;
        allCreatePoint = GetAllCreatePoint(entry);
        allPatrolPoint = GetALLPatrolPoints(entry);
        inHeritState = entry.inheritState;
        isHide = entry.isHide;
        registerEvent = entry.registerEvent;
        isActiveBTWhenCreate = entry.behaviorIndex == "1";
        // The first point is the start that ResetPosition returns to; without points the former
        // start stays.
        if (entry.creatPoints is [var start, ..])
        {
            createPoint = Util.ToPostion(start.pos);
            createRotation = Util.ToRotation(start.pos);
        }

        // The entry's part is already in place here, so a missing row leaves only the speeds,
        // senses and other row values as they were, zero in a new record.
        if (DataMgr.Instance.GetSqlService<AIData>().Where(candidate => candidate.ID == entry.dataID) is not { } row)
        {
            Log.Error($"AI {entry.ID} names row {entry.dataID} of AIData, which does not exist.");
            return;
        }

        weaponProfebName = row.WeaponPrefabName;
        RebronDelay = row.RebronDelay;
        checkTime = row.checkTime;
        IdleType = row.IdleType;
        walkSpeed = row.WalkSpeed;
        runSpeed = row.RunSpeed;
        explorationSpeed = row.explorationSpeed;
        viewDistance = row.viewDistance;
        fieldOfViewAngle = row.fieldOfViewAngle;
    }

    /// <summary>The name of the AI class that plays this model; empty for an unknown model.</summary>
    public new string GetType()
    {
        switch (ID)
        {
            case AIModelID.MWife:
                return nameof(LadyGhost);
            case AIModelID.MGirl:
                return nameof(LittleGirl);
            case AIModelID.Labrador or AIModelID.GermanShepherd or AIModelID.GoldenRetriever:
                return nameof(Dog);
            // The empty name matches no class in CreatAIBase, which then sets ai to null.
            default:
                GameDebug.LogError("AI子类型配置错误");
                return "";
        }
    }

    /// <summary>Makes, keeps or removes the AI as the inherit state says. A new AI has no view for its first frames.</summary>
    public AIBase? CreatAIBase(Transform parent)
    {
        // UnloadView ends in Clear below, which nulls ai, so Modify builds its replacement only
        // after the old AI is gone.
        if (inHeritState is InHeritState.Delete or InHeritState.Modify)
            ai?.UnloadView();

        if (inHeritState == InHeritState.Delete)
            return null;

        if (inHeritState != InHeritState.Stay)
        {
            ai = GetType() switch
            {
                nameof(LadyGhost) => new LadyGhost(this, parent),
                nameof(LittleGirl) => new LittleGirl(this, parent),
                nameof(Dog) => new Dog(this, parent),
                _ => null,
            };
        }

        // Registered after the unload above, whose Clear would otherwise take this handler off
        // again.
        EventCenter.GetEvent<GameEvent<string, PropsModel>>(ConstKey.Event_PropsEvent).Register(OnEventGet);
        return ai;
    }

    public void OnEventGet(string eventID, PropsModel sender)
    {
        // An event that arrives before the view has loaded, or after the AI is gone, is dropped,
        // not queued. A hidden AI still reacts.
        if (ai is not { HasView: true } actor)
            return;

        foreach (var action in PropsEvent.Reactions(registerEvent, eventID))
            actor.DoAction(action.ID, [action.arg1, action.arg2]);
    }

    public void Clear()
    {
        EventCenter.GetEvent<GameEvent<string, PropsModel>>(ConstKey.Event_PropsEvent).Unregister(OnEventGet);
        // When UnloadView is the caller the view is already gone, so the base Clear returns at
        // once, though LadyGhost still disposes her timer and unregisters her buff handler.
        ai?.Clear();
        ai = null;
    }
}
