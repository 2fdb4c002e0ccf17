namespace Duskwend.Game;

public abstract partial class AIBase
{
    private bool isUnloaded;

    /// <summary>The figure that the AI wears.</summary>
    protected virtual AIModelID Model => AiInfo.ID;

    private bool IsKeptOutByPractice => this is LadyGhost && GameModelHelper.CurrentModle == GameModelHelper.Practice;

    public virtual void LoadView(Transform parent)
    {
        isUnloaded = false;
        ResMgr.Instance.PreloadPrefab<AITransform>($"AI/{Model}", CreateInstant, parent);
    }

    public void CreateInstant(AITransform? template, object?[]? args)
    {
        // The node may have ended while the template was loading.
        if (template is null || isUnloaded || args is not [Transform parent, ..] || !parent.Exists())
            return;

        DropView();
        aiView = template.Owner.Copy(parent).Require<AITransform>();
        aiView.Init(this);
        AiCtrl = new AiController(this);
        audioSource = aiView.Get<AudioSource>();
        if (AiInfo.behaviorID == BehaviorName.Default_LadyGhostGuide)
            AiCtrl.AnimCtrl.OnIdle(nameof(AIIdleAnimName.M_wife_idle_teach));
        else if (AiInfo.behaviorID == BehaviorName.Default_LittleGirl4)
            AiCtrl.AnimCtrl.OnSpecified(nameof(AISpecifiedAnimName.draw_ing));

        // A ghost that stands in the level from the start must come back from practice like one that was shown later.
        canResponseModelChange |= this is LadyGhost && !AiInfo.isHide;
        if (AiInfo.isHide || IsKeptOutByPractice)
            HideView();
        else if (AiInfo.StartsTreeByItself)
            Run(DelayStartBT());
    }

    /// <summary>Takes the AI out of the level for good.</summary>
    public virtual void UnloadView()
    {
        isUnloaded = true;
        routines.StopAll();
        DropView();
        AiInfo.Clear();
    }

    public void HideView()
    {
        if (IsShown)
        {
            AiCtrl.Pause(animPause: true);
            aiView.Hide();
        }
    }

    /// <summary>Shows the AI again after a change of play mode.</summary>
    public void ShowView()
    {
        if (!HasView || aiView.IsActive() || !canResponseModelChange)
            return;

        aiView.Show();
        AiCtrl.Resume();
        if (AiInfo.StartsTreeByItself && AiCtrl.BehavCtrl.BtInfo?.CurrentState == BehaviorState.NONE)
            AiCtrl.BehavCtrl.StartBehavior();

        if (AiCtrl.BehavCtrl.BtInfo?.BtName != BehaviorName.Default_LadyGhost2)
            StartWalking(AiCtrl);

        isActive = true;
    }

    public void ShowViewByEvent()
    {
        if (!HasView || aiView.IsActive())
            return;

        aiView.Show();
        StartWalking(AiCtrl);
        AiCtrl.Resume();
        isActive = true;
        if (IsKeptOutByPractice)
            HideView();
    }

    public void OnModelChange(int mode)
    {
        if (mode is GameModelHelper.Normal or GameModelHelper.Ghost)
            ShowView();
        else if (mode == GameModelHelper.Practice)
            HideView();
    }

    /// <summary>Starts a routine that goes on while the view is hidden, and ends when the AI is unloaded.</summary>
    protected void Run(IEnumerator steps) => routines.Run(steps);

    private IEnumerator DelayStartBT()
    {
        yield return null;
        yield return null;
        yield return null;
        AiCtrl?.BehavCtrl.StartBehavior();
    }

    private void DropView()
    {
        AiCtrl?.ClearCtrls();
        AiCtrl = null;
        if (aiView.Exists())
            aiView.Dispose();

        aiView = null;
    }
}
