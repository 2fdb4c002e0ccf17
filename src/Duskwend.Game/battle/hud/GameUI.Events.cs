/*
 * Ties the HUD to the game's events and unties it again. RegistEvent stores an undo step in
 * unregister along with each registration, so UnRegistEvent only has to run that chain.
 * OnChildStart registers, and both BackToMain and Destroyed unregister.
 */
namespace Duskwend.Game;

public sealed partial class GameUI
{
    private Action? unregister;

    private void RegistEvent()
    {
        Listen<float>(ConstKey.Event_UIShowGirl, UIShowGirl);
        Listen<GameNodeEvent?, GameNodeEvent>(ConstKey.Event_OnNextNode, OnNextEvent);
        Listen<PropsModel>(ConstKey.Event_PropsTake, OnTakeProps);
        Listen<AIBase, AIState>(ConstKey.Event_Ai_Change_Station, AiChangeStation);
        Listen<ViewOnlyProp>(ConstKey.Event_PropShow, PropShow);
        Listen<Buff>(ConstKey.Event_AddBuff, OnAddBuff);
        Listen<Buff>(ConstKey.Event_RemoveBuff, OnRemoveBuff);
        Listen<int>(ConstKey.Event_ModelChange, ChangeModelIcon);
        Listen<string>(ConstKey.Event_PlayerInArea, OnPlayerInArea);

        var keyPoint = EventCenter.GetEvent<GameEvent>(ConstKey.Event_RefreshKeyPoint);
        keyPoint?.Register(RefreshKeyPoint);
        unregister += () => keyPoint?.Unregister(RefreshKeyPoint);

        var language = LanguageController.Instance;
        language.onLanguageChanged += OnLanguageChanged;
        unregister += () => language.onLanguageChanged -= OnLanguageChanged;
    }

    private void UnRegistEvent()
    {
        unregister?.Invoke();
        // Cleared so that a second call does nothing, as when Destroyed follows BackToMain.
        unregister = null;
    }

    private void Listen<T>(string name, Action<T> listener)
    {
        // The undo step captures this very event object and listener, so it removes exactly what
        // was added. An event that isn't found is skipped both times.
        var source = EventCenter.GetEvent<GameEvent<T>>(name);
        source?.Register(listener);
        unregister += () => source?.Unregister(listener);
    }

    private void Listen<T, K>(string name, Action<T, K> listener)
    {
        var source = EventCenter.GetEvent<GameEvent<T, K>>(name);
        source?.Register(listener);
        unregister += () => source?.Unregister(listener);
    }

    private void OnLanguageChanged(LanguageSetting language) => Refresh();

    private void OnNextEvent(GameNodeEvent? lastNode, GameNodeEvent node)
    {
        // Set first, because the mode button below and the later OfferClue both depend on it.
        isTeachNode = node.isTeachNode;
        modelsBtn.Owner.SetActive(!isTeachNode && OffersPlayModes);
        Progress?.RefreshProgressUI();
        // A wait left from the last node would otherwise judge the clue a second time, alongside
        // the new one.
        keyItemWait?.Stop();
        keyItemWait = Runner.StartMissionRoutine(ShowClueOncePlaced());
    }
}
