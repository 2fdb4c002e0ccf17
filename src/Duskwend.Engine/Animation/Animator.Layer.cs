/*
 * Runs one layer of an animator as a list of states, oldest first, of which only the last is still
 * fading in. The animator calls Advance and then Mix for each step: Advance moves the clocks,
 * drops covered states, raises clip events and follows transitions, and Mix hands the clips to the
 * PoseMixer with their shares. States join the list through Enter, whether the animator, a
 * transition or a layer's first step asks for it.
 */
namespace Duskwend.Engine;

public sealed partial class Animator
{
    /// <summary>Where one layer stands: its current state, last in the list, and the ones still fading out.</summary>
    private sealed class LayerPlayback(Animator animator, AnimatorLayer layer)
    {
        /// <summary>A gait that is getting nowhere shuffles on the spot rather than freezing in mid-stride.</summary>
        private const float SlowestGait = 0.2f;

        private readonly List<Playing> playing = [];
        private float fadeSeconds;

        public AnimatorLayer Layer => layer;

        public float Weight { get; set; } = layer.Weight;

        public AnimatorState? State => playing.Count > 0 ? playing[^1].State : layer.States.FirstOrDefault();

        public float NormalizedTime => playing.Count > 0 && State!.Length > 0 ? playing[^1].Time / State.Length : 0;

        public void Enter(string name, float fade, float normalizedTime)
        {
            if (layer.Find(name) is not { } state)
                return;

            // An emptied list lets the new state start fully arrived, so Advance never divides by
            // a fadeSeconds of zero.
            if (fade <= 0)
                playing.Clear();

            // A gait keeps step with the ground. Started over at every new destination, it would never finish a stride.
            if (state.GroundSpeed <= 0 || playing.Count == 0 || playing[^1].State != state)
            {
                fadeSeconds = fade;
                playing.Add(new Playing(state, normalizedTime * state.Length, playing.Count == 0 ? 1 : 0));
            }

            // Hooks run even when a gait was left to carry on, and after the list has changed, so
            // they see the new state as current.
            foreach (var hook in state.Hooks)
                hook.Entered(animator);
        }

        public void Advance(float seconds)
        {
            if (playing.Count == 0 && State is { } first)
                Enter(first.Name, 0, 0);

            if (playing.Count == 0)
                return;

            var before = playing[^1].Time;
            for (var i = 0; i < playing.Count; i++)
            {
                var (state, time, arrival) = playing[i];
                // A gait made for 1.5 metres a second plays at double pace when the object travels
                // at 3.
                var pace = state.GroundSpeed > 0 ? MathF.Max(animator.groundSpeed / state.GroundSpeed, SlowestGait) : 1;
                var arrived = i == playing.Count - 1 && arrival < 1 ? MathF.Min(arrival + seconds / fadeSeconds, 1) : arrival;
                playing[i] = new Playing(state, time + seconds * state.Speed * pace, arrived);
            }

            var current = playing[^1];
            if (current.Arrival >= 1)
                playing.RemoveRange(0, playing.Count - 1);

            // Events come before transitions, so that one near the clip's end is still raised when
            // the state is left in this step.
            RaiseEvents(current.State.Clip, before, current.Time);
            FollowTransitions();
        }

        public void Mix(PoseMixer pose)
        {
            var left = Weight;
            for (var i = playing.Count - 1; i >= 0; i--)
            {
                var (state, time, arrival) = playing[i];
                // The newest state takes its eased part and older ones divide what is left. The
                // oldest has always arrived fully, so it takes the whole remainder.
                var share = left * Ease.InOutQuad.Evaluate(arrival);
                left -= share;
                if (state.Clip is { } clip && share > 0)
                    pose.Add(clip, clip.ProgressAt(time), share);
            }

            pose.EndLayer();
        }

        private void RaiseEvents(AnimationClip? clip, float from, float until)
        {
            for (var i = 0; i < clip?.Events.Count; i++)
            {
                var (time, method) = clip.Events[i];
                // Time keeps growing over loops, so the event moves to its first repeat at or
                // after from. With length 2, an event at 0.5 and from at 4.4, two loops are added,
                // giving 4.5.
                if (clip.Loops)
                    time += MathF.Ceiling((from - time) / clip.Length) * clip.Length;

                if (time >= from && time < until)
                    Call(method);
            }
        }

        private void Call(string method)
        {
            if (animator.Owner.Components.FirstOrDefault(component => MethodCall.Find(component, method, 0) != null) is { } target)
                new MethodCall(target, method).Invoke();
        }

        private void FollowTransitions()
        {
            var (state, time, _) = playing[^1];
            foreach (var transition in state.Transitions)
            {
                // The parameter is tested last because taking it clears a trigger, which must not
                // be spent while the clip has yet to end.
                if ((!transition.WaitsForEnd || time >= state.Length)
                    && (transition.Parameter == null || animator.TakeParameter(transition.Parameter, transition.Value)))
                {
                    Enter(transition.To, transition.BlendSeconds, 0);
                    return;
                }
            }
        }

        /// <param name="Arrival">How far the state has faded in over those before it, from 0 to 1.</param>
        private readonly record struct Playing(AnimatorState State, float Time, float Arrival);
    }
}
