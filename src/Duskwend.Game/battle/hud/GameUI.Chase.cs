/*
 * Warns the player that an enemy is hunting them. AIChasePlayer records the pursuer and starts
 * PulseWarning, which grows and fades warningImage once per pass and measures the distance anew
 * before each. When the loop condition fails, the routine calls AIMissingPlayer to clear the
 * pursuer and the hint. UIShowGirl stands apart from this: an event makes it throw girlUI at the
 * screen for a moment.
 */
namespace Duskwend.Game;

public sealed partial class GameUI
{
    private const int ChaseHintText = 1105;

    public Image warningImage = null!;
    public float imageAnimSpeed = 0.5f;

    /// <summary>The face that leaps at the screen.</summary>
    public SceneObject girlUI = null!;

    private bool aiChasePlayer;
    private AIBase? chasePlayerAI;
    private bool animaPlaying;

    public void AIChasePlayer(AIBase ai)
    {
        chasePlayerAI = ai;
        aiChasePlayer = true;
        ShowHint(ChaseHintText);
        // PulseWarning holds this flag at true wherever it waits, so a second call during a chase
        // only swaps the pursuer, and the running routine takes up the new one at its next pass.
        if (!animaPlaying)
            Runner.StartMissionRoutine(PulseWarning());
    }

    public void AIMissingPlayer()
    {
        aiChasePlayer = false;
        chasePlayerAI = null;
        ShowHint(null);
    }

    public void PlayerDie()
    {
        aiChasePlayer = false;
        animaPlaying = false;
    }

    private void AiChangeStation(AIBase ai, AIState state)
    {
        if (state == AIState.Death)
        {
            propTip.Get<Text>()?.Value = "";
            ShowHint(null);
        }
    }

    /// <summary>The nearer the pursuer, the faster the pulse.</summary>
    private IEnumerator PulseWarning()
    {
        // Practice mode hides her without a change of state.
        while (aiChasePlayer && chasePlayerAI is { isActive: true, isDead: false, IsShown: true } ai && Player.player.role is { } role)
        {
            var distance = Vector3.Distance(role.Transform.Position, ai.aiView.Transform.Position);
            // The distance is held between 3 and 10, so with a speed of 0.5 a pulse lasts from
            // 0.15 to 0.5 seconds. At distance 6 it is 6 * 0.1 * 0.5 = 0.3.
            var seconds = Math.Clamp(distance, 3, 10) * 0.1f * imageAnimSpeed;
            animaPlaying = true;
            warningImage.Owner.SetActive(true);
            yield return null;

            var fade = warningImage.TweenColor(Color.White.WithAlpha(0), seconds).WithId(Owner);
            var swell = warningImage.Transform.TweenScale(2.4f, seconds).WithId(Owner);
            yield return Wait.Seconds(seconds);

            // Both tweens are killed before the scale and colour are reset, or a last update could
            // overwrite the starting values of the next pulse.
            fade.Kill();
            swell.Kill();
            animaPlaying = false;
            warningImage.Owner.SetActive(false);
            warningImage.Transform.LocalScale = Vector3.One;
            warningImage.Color = Color.White.WithAlpha(0.5f);
        }

        AIMissingPlayer();
    }

    private void UIShowGirl(float unused)
    {
        girlUI.SetActive(true);
        DeviceInfo.Instance.ShakePhone(0.1f);
        girlUI.Transform.TweenScale(2.5f, 0.2f).OnComplete(() =>
        {
            // Back to zero, so that the next leap grows from nothing again.
            girlUI.Transform.LocalScale = Vector3.Zero;
            girlUI.SetActive(false);
        });
    }
}
