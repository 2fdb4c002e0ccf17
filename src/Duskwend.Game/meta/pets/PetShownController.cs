/*
 * Films one pet at a time into renderTexture, to which Created points the camera. ShowPet hides
 * the current model and shows the one asked for, which MakeModel builds at the first request and
 * petDic keeps for later ones.
 */
namespace Duskwend.Game;

/// <summary>The stage of a pet's preview: its model, stripped of everything that would make it walk, in front of a camera.</summary>
public sealed class PetShownController : Component
{
    private const int PictureSize = 512;

    public Transform Content = null!;

    private readonly Dictionary<PetData, SceneObject> petDic = [];
    private PetData? currentPet;

    /// <summary>The model made last.</summary>
    public SceneObject? item { get; private set; }

    public RenderTexture renderTexture { get; } = new(PictureSize, PictureSize);

    public void ShowPet(PetData pet)
    {
        // currentPet is set only after its model is in petDic, so this lookup always finds one.
        if (currentPet != null)
            petDic[currentPet].SetActive(false);

        if (!petDic.TryGetValue(pet, out var model))
            petDic[pet] = model = item = MakeModel(pet);

        model.SetActive(true);
        // A model without this child or its Animator is still shown, just without the animation
        // being started.
        model.FindChild("Dogs_three")?.Get<Animator>()?.Play("idle");
        currentPet = pet;
    }

    protected override void Created() => Owner.RequireChild("Camera").Require<Camera>().Target = renderTexture;

    private SceneObject MakeModel(PetData pet) => Assets.Load<Template>("AI/" + pet.prefab3D)!.Root.Copy(Content, model =>
    {
        // ToArray fixes the list first, so that destroying parts cannot disturb the walk through
        // Components.
        foreach (var part in model.Components.Where(part => part is AITransform or NavigationAgent or RigidBody or Collider).ToArray())
            part.Destroy();

        model.Transform.LocalPosition = Vector3.Zero;
        model.SetLayerOfTree(Layers.UIPet);
    });
}
