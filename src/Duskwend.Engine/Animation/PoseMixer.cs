/*
 * Binds every track target to a slot that holds its rest value, then blends samples into those
 * slots. For each step a caller adds the clips of a layer, ends the layer, repeats this for the
 * layers above and writes once. Each slot sums the samples of the current layer, lays them over
 * the value from the layers below, and starts from rest again after the write.
 */
using System.Reflection;

namespace Duskwend.Engine;

/// <summary>Ties clips to the objects they move, blends them and writes the result.</summary>
internal sealed class PoseMixer
{
    private readonly List<Slot> slots = [];
    /// <summary>
    /// Each array runs parallel to its clip's tracks, with null where a target could not be bound.
    /// </summary>
    private readonly Dictionary<AnimationClip, Slot?[]> slotsOfClip = [];

    /// <summary>Whatever one of the clips moves and the playing one does not goes back to how it stands now.</summary>
    public PoseMixer(SceneObject root, IEnumerable<AnimationClip> clips)
    {
        // Clips that move the same target share one slot, which lets them blend. Failed bindings
        // are remembered too, so each target is looked up once.
        var known = new Dictionary<AnimationTarget, Slot?>();
        foreach (var clip in clips)
            slotsOfClip[clip] = [.. clip.Tracks.Select(track => SlotOf(track.Target))];

        Slot? SlotOf(AnimationTarget target)
        {
            if (!known.TryGetValue(target, out var slot))
            {
                known[target] = slot = Slot.Bind(root, target);
                if (slot != null)
                    slots.Add(slot);
            }

            return slot;
        }
    }

    public static bool CanBind(SceneObject root, AnimationTarget target) => Slot.Bind(root, target) != null;

    /// <summary>Adds a clip to the layer being mixed; the weights of a layer's clips add up to at most 1.</summary>
    public void Add(AnimationClip clip, float progress, float weight)
    {
        // Only clips given to the constructor have an entry; another one throws here.
        var targets = slotsOfClip[clip];
        for (var i = 0; i < targets.Length; i++)
            targets[i]?.Add(clip.Tracks[i].At(progress), weight);
    }

    /// <summary>Lays the clips added since the last call over the layers below.</summary>
    public void EndLayer()
    {
        foreach (var slot in slots)
            slot.EndLayer();
    }

    public void Write()
    {
        foreach (var slot in slots)
            slot.Write();
    }

    private sealed class Slot(Transform transform, AnimationChannel channel, Vector4 rest, Action<float>? setNumber = null)
    {
        private readonly Vector4 rest = rest;
        private Vector4 value = rest;
        private Vector4 sum;
        private float weight;
        private bool isMoved;
        private bool wasMoved;

        public static Slot? Bind(SceneObject root, AnimationTarget target)
        {
            // A path that finds no object gives no slot, and its track is then passed over.
            var transform = (target.Path == "" ? root : root.FindChild(target.Path))?.Transform;
            return transform == null ? null : target.Channel switch
            {
                AnimationChannel.Position => new Slot(transform, target.Channel, new Vector4(transform.LocalPosition, 0)),
                AnimationChannel.Rotation => new Slot(transform, target.Channel, transform.LocalRotation.AsVector4()),
                AnimationChannel.Scale => new Slot(transform, target.Channel, new Vector4(transform.LocalScale, 0)),
                AnimationChannel.Shown => new Slot(transform, target.Channel, new Vector4(transform.Owner.IsShown ? 1 : 0)),
                _ => BindNumber(transform, target.Property.Split('.')),
            };
        }

        public void Add(Vector4 sample, float share)
        {
            // A quaternion and its negative are the same rotation, but summed they cancel out. The
            // sample is turned to agree with the layer's sum so far or, as the first one, with the
            // value from below.
            var isOpposed = channel == AnimationChannel.Rotation && Vector4.Dot(sample, weight > 0 ? sum : value) < 0;
            sum += sample * (isOpposed ? -share : share);
            weight += share;
        }

        public void EndLayer()
        {
            if (weight > 0)
            {
                // Whatever weight the layer leaves unused keeps the value below: 20 at weight 0.25
                // over 10 gives 5 + 7.5 = 12.5.
                value = sum + value * (1 - weight);
                (sum, weight, isMoved) = (default, 0, true);
            }
        }

        /// <summary>
        /// When nothing moved the slot in this step, value still equals rest, so setting it is what
        /// puts the channel back. Objects that no longer exist are skipped.
        /// </summary>
        public void Write()
        {
            // A channel that no clip moves is put back once and then left to whoever else wants it.
            if ((isMoved || wasMoved) && transform.Exists())
                Set();

            (value, wasMoved, isMoved) = (rest, isMoved, false);
        }

        private static Slot? BindNumber(Transform transform, string[] names)
        {
            var component = transform.Owner.Components.FirstOrDefault(candidate => candidate.GetType().Name == names[0]);
            var property = component?.GetType().GetProperty(names[^1]);
            // A missing component or property ends here as well, since its null type is not float.
            if (property?.PropertyType != typeof(float) || property.GetCustomAttribute<SavedAttribute>() == null)
                return null;

            var rest = new Vector4((float)property.GetValue(component)!);
            // The setter is bound to this component once, so that writing in each step needs no
            // reflection.
            return new Slot(transform, AnimationChannel.Number, rest, property.SetMethod!.CreateDelegate<Action<float>>(component));
        }

        private void Set()
        {
            switch (channel)
            {
                case AnimationChannel.Position:
                    transform.LocalPosition = value.AsVector3();
                    break;
                case AnimationChannel.Rotation:
                    // A weighted sum of rotations is generally shorter than 1, and must have unit
                    // length to be a rotation.
                    transform.LocalRotation = Vector4.Normalize(value).AsQuaternion();
                    break;
                case AnimationChannel.Scale:
                    transform.LocalScale = value.AsVector3();
                    break;
                case AnimationChannel.Shown:
                    transform.Owner.SetActive(value.X > 0.5f);
                    break;
                default:
                    // Only BindNumber makes slots of this channel, and it passes the setter.
                    setNumber!(value.X);
                    break;
            }
        }
    }
}
