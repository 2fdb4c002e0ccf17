/*
 * Waits on three events, any one of which can set the shared flag that OnUpdate answers with. A
 * handler drops its own registration once its event has counted; the others stay registered until
 * OnRemoved, which unregisters all three whether or not they have fired.
 */
namespace Duskwend.Game;

/// <summary>The player has dealt with what the dog led them to.</summary>
public sealed class IfPlayerGetKeyProp : MConditional
{
    private static GameEvent Taken => EventCenter.GetEvent<GameEvent>(ConstKey.Event_GetKeyProp);

    private static GameEvent<PropsModel> Unlocked => EventCenter.GetEvent<GameEvent<PropsModel>>(ConstKey.Event_PropsUnlock);

    private static GameEvent<PropsModel> Used => EventCenter.GetEvent<GameEvent<PropsModel>>(ConstKey.Event_Dog2Follow1);

    public override void OnStart()
    {
        Taken.Register(OnTaken);
        Unlocked.Register(OnUnlocked);
        Used.Register(OnUsed);
    }

    public override TaskResult OnUpdate() => Answer(flag);

    public override void OnRemoved()
    {
        Taken.Unregister(OnTaken);
        Unlocked.Unregister(OnUnlocked);
        Used.Unregister(OnUsed);
    }

    private void OnTaken()
    {
        Taken.Unregister(OnTaken);
        flag = true;
    }

    private void OnUnlocked(PropsModel model)
    {
        // An unlocked prop of another kind leaves the handler registered, so that a later one can
        // still count.
        if (model.view is ElectricProp)
        {
            Unlocked.Unregister(OnUnlocked);
            flag = true;
        }
    }

    private void OnUsed(PropsModel model)
    {
        // The first three names must match whole and in case, while "shuitong" may stand anywhere
        // in the name. A model without a view has no name and is passed over.
        if (model.view?.Owner.Name is { } name && (name is "RingPhoto" or "GrilSleep" or "Fish" || name.Contains("shuitong")))
        {
            Used.Unregister(OnUsed);
            flag = true;
        }
    }
}
