/*
 * Carries out what the level script asks of the player: OnEventGet picks a reaction by its id and
 * reads arg1 and arg2 as text whose meaning changes from case to case. Speed changes go through
 * CallLater, while a teleport runs as a mission routine, so leaving the mission stops it. An id
 * without a case does nothing.
 */
namespace Duskwend.Game;

public partial class Role
{
    /// <summary>Runs one of the reactions that a level's script can aim at the player.</summary>
    public void OnEventGet(string eventID, PropsModel? model, string arg1, string arg2)
    {
        switch (eventID)
        {
            case PlayerAction.Zoom:
                // Here arg1 is the seconds and arg2 the field of view in degrees.
                TweenFieldOfView(Util.ToFloat(arg2), Util.ToFloat(arg1));
                break;
            case PlayerAction.SetSpeed:
                CallLater(() => speed = Util.ToFloat(arg1), Util.ToFloat(arg2));
                break;
            case PlayerAction.RestoreSpeed:
                // moveSpeed is read when the delay ends, so a difficulty applied meanwhile counts.
                CallLater(() => speed = moveSpeed, Util.ToFloat(arg1));
                break;
            case PlayerAction.LightOff or PlayerAction.LightOn:
                lightEventClose = eventID == PlayerAction.LightOff;
                lightPoint.Owner.SetActive(!lightEventClose);
                break;
            case PlayerAction.Teleport:
                BattleController.Instance.StartMissionRoutine(Teleport(arg1, arg2));
                break;
            case PlayerAction.WhiteFlash:
                UIController.Instance.commpont.WhiteMaskChange.Event24(Util.ToFloat(arg1));
                break;
            case PlayerAction.Lament:
                AudioController.Instance.Play(AudioName.BGGrilDie);
                break;
            case PlayerAction.PlayTimeline:
                NewHandController.Instance.GetTimeline(arg1)?.Play(this, Util.ToFloat(arg2), static () => { });
                break;
        }
    }

    private static void BringDog(Vector3 position)
    {
        if (Dog.dog is not { } dog || !dog.aiView.Exists())
            return;

        dog.StopAllCor();
        dog.aiView.Transform.Position = position;
        SwitchDog(BehaviorName.Module_Dog_Follow1);
        dog.AiCtrl?.Pause(false);
        dog.AiCtrl?.AnimCtrl?.Play("idle", false, 0);
    }

    private IEnumerator Teleport(string pose, string delay)
    {
        if (!string.IsNullOrEmpty(delay))
            yield return Wait.Seconds(Util.ToFloat(delay));

        // Even without a delay the move waits a frame; an empty pose then moves nothing.
        yield return null;
        if (string.IsNullOrEmpty(pose))
            yield break;

        // The first row is the position and an optional second the angles; with one row the player
        // keeps facing the same way.
        var rows = pose.Split(ConstKey.Spite1).Select(row => Util.ToVector(row, ConstKey.Spite0).AsVector3()).ToArray();
        ChangeTrans(rows[0], rows.Length > 1 ? rows[1] : Transform.EulerAngles);
        BringDog(rows[0]);
    }
}
