namespace Duskwend.Content;

/// <summary>The player: a capsule with eyes, ears and hands.</summary>
public sealed class PlayerTemplate : Recipe
{
    /// <summary>A little slimmer than the walkable surface allows for, so that the player fits wherever it leads.</summary>
    private const float Radius = 0.27f;

    private const float Sight = 2.5f;
    /// <summary>From the eye, so that a sheet on the floor can be picked up a stride away, as a player bends for it.</summary>
    private const float Reach = 2f;

    public override void Bake(PackageWriter package)
    {
        var root = SceneObject.Draft("DefaultRole");
        root.Tag = Role.PlayerTag;
        root.Layer = Layers.Player;
        root.Add<CharacterController>(capsule => (capsule.Radius, capsule.Height) = (Radius, Role.Height));
        root.Add<SoundSource>();
        root.Add<AudioSource>();

        var rig = PlayerFigure.AttachTo(root);
        var role = root.Add<Role>();
        role.body = [.. rig.Body];
        role.cameraRoot = rig.CameraRoot;
        role.roleCamera = Eyes(rig.CameraRoot.Owner, role.cameraFov);
        role.weaponPoint = rig.Hold.Owner.AddChild("WeaponPoint", new(0.17f, -0.17f, 0.36f)).Transform;
        role.lightPoint = rig.Hold.Owner.AddChild("LightPoint", new(-0.17f, -0.19f, 0.2f), new(-2, 3, 0)).Transform;
        role.LookPoint = root.AddChild("LookPoint", new(0, 0.6f, 0)).Transform;
        role.visionDistance = Sight * Sight;
        role.interactionDistance = Reach * Reach;
        role.rotateSpeed = 0.4f;
        role.walkAudio = [.. Sounds.Footsteps];
        role.climbAudio = [Sounds.LadderStep];
        // Sound passes through walls, and the rooms are small: any farther, and no step in the house would go unheard.
        role.walkAudioRadius = 3.5f;
        (role.easySoundRange, role.normalSoundRange, role.hardSoundRange) = (0.8f, 1.1f, 1.3f);
        role.interstitialVideo = 1;
        package.Template(RoleInfo.TemplatePath, root);
    }

    private static Camera Eyes(SceneObject head, float fieldOfView)
    {
        var eyes = head.AddChild("Camera");
        eyes.Add<SoundListener>();
        eyes.Add<EffectStack>();
        eyes.Add<GameCamera>();
        Daze.AddTo(eyes);
        return eyes.Add<Camera>(camera => camera.FieldOfView = fieldOfView);
    }
}
