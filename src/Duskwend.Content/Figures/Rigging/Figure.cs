namespace Duskwend.Content;

/// <summary>A jointed figure in an object tree, with the points on it that the game looks at and from.</summary>
public sealed class Figure(Animator animator, SkinnedMeshRenderer renderer, Bone head, Bone chest, Pair<Bone> hands, Vector3 eyes)
{
    public Animator Animator => animator;

    public SkinnedMeshRenderer Renderer => renderer;

    public Transform HeadPoint => Joint(head);

    public Transform ChestPoint => Joint(chest);

    public Transform LeftHandPoint => Joint(hands.Left);

    public Transform RightHandPoint => Joint(hands.Right);

    public Transform EyePoint { get; } = renderer.Bones[head.Index].Owner.AddChild("Eyes", eyes - head.Rest).Transform;

    public Transform BackPoint { get; } = renderer.Bones[chest.Index].Owner.AddChild("Back", new Vector3(0, 0.05f, -0.1f)).Transform;

    public Transform Joint(Bone bone) => renderer.Bones[bone.Index];
}
