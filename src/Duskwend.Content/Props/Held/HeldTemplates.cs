/*
 * Builds the props that can be picked up and held, each with two looks: a resting model that lies
 * in the world and a held model, gripped by a hand, that starts hidden. Everything passes through
 * Held, which sets up the prop, both looks and the collider; Gun adds a moving part and a muzzle
 * on top, and Throwable adds the shards and the crash. The callers then fill in the fields of
 * their own type, so they rely on Held having set lowPolygon, highPolgon and Owner first.
 */
namespace Duskwend.Content;

/// <summary>The flashlight, the weapons and the things to throw.</summary>
public sealed class HeldTemplates : PropRecipe
{
    protected override IEnumerable<PropsView> Props =>
    [
        Flashlight(),
        Pistol(),
        Taser(),
        Throwable(PropsName.Cup, HeldModels.Cup(), gripHeight: 0.02f, girth: 0.036f, EffectName.CupHit, AudioName.BreakCup),
        Throwable(PropsName.Vase, HeldModels.Vase(), gripHeight: 0.04f, girth: 0.046f, EffectName.HuaPingHit, AudioName.Breakbottle),
        Throwable(PropsName.Bottle, HeldModels.Bottle(), gripHeight: 0.07f, girth: 0.036f, EffectName.HuaPingHit, AudioName.Breakbottle),
    ];

    private static Flashligh Flashlight()
    {
        var torch = HeldModels.Flashlight();
        // Mirrored turns the usual hand into the other one, which fits the offset to -x below; the
        // throwable things use the hand unmirrored, at +x.
        var fist = PlayerFigure.Holding(Grasp.OfBarrel(0.015f)).Mirrored();
        var flashlight = Held<Flashligh>(PropsName.Flashlight, torch,
            HeldModels.Flashlight().Add(fist).Turn(-13, 5, 0).At(-0.075f, -0.045f, 0.25f));
        // The lamp added next casts shadows and sits within the prop itself, so the torch's own
        // parts would otherwise darken its beam.
        foreach (var part in flashlight.lowPolygon!.GetAllInChildren<MeshRenderer>(includeHidden: true))
            part.CastsShadows = false;

        // The lamp sits well back, so that it never pokes through a wall that the player stands against.
        flashlight.m_light = flashlight.Owner.Lamp(new Vector3(0, 0.04f, 0), Color.Hex(0xFFF2DC), intensity: 2, range: 14).Require<Light>();
        (flashlight.m_light.Kind, flashlight.m_light.SpotAngle, flashlight.m_light.CastsShadows) = (LightKind.Spot, 62, true);
        // The first number of each pair climbs from 0 to 1 and must stay in order; the second is
        // the value there. The light nearly goes out between 0.3 and 0.42, where it holds 0.05,
        // and ends at 0.35 and not at full strength.
        flashlight.lowPowerCurve = new Curve((0, 0.6f), (0.08f, 0.1f), (0.14f, 0.8f), (0.3f, 0.05f), (0.42f, 0.05f), (0.46f, 0.7f),
            (0.6f, 0.15f), (0.75f, 0.6f), (1, 0.35f));
        flashlight.workSound = Sounds.SwitchOn;
        return flashlight;
    }

    private static M1911 Pistol()
    {
        var pistol = Gun<M1911>(PropsName.M1911, HeldModels.PistolFrame(), HeldModels.PistolSlide(), out var slide);
        pistol.m_trans = slide.Transform;
        // The offset runs towards -z, away from the muzzle that Gun puts at z 0.17.
        pistol.emptyPos = new Vector3(0, 0, -0.035f);
        pistol.bulletCount = 7;
        pistol.workSound = Sounds.PistolShot;
        return pistol;
    }

    private static TaserProp Taser()
    {
        var taser = Gun<TaserProp>(PropsName.Taser, HeldModels.Taser(), HeldModels.TaserLoad(), out var cartridge);
        // The cartridge starts out of sight in the hand, and Gun leaves it out of the resting
        // model as well.
        taser.bullet = cartridge.Hidden();
        taser.Owner.Speaker();
        taser.Owner.Add<KeptInReach>(kept => kept.body = taser.Require<RigidBody>());
        taser.fireAudio = Sound(AudioName.GunShot, heardWithin: 8);
        return taser;
    }

    private static T Gun<T>(PropsName name, Model frame, Model movingPart, out SceneObject moving) where T : GunProp, new()
    {
        // At rest the gun is a single model, so the pistol has its slide merged in here, while any
        // other type lies there without its moving part. The two turns lay it on its side and then
        // swing it round.
        var whole = typeof(T) == typeof(M1911) ? new Model().Add(frame, movingPart) : frame;
        var gun = Held<T>(name, whole.Turn(0, 0, 90).Turn(0, 70, 0),
            new Model().Add(frame, PlayerFigure.Holding(Grasp.OfButt())));
        // Held has already marked the renderers of the held model, but this part joins only now,
        // so it needs its own pass through InFront. The same goes for anything else added to the
        // held model later.
        moving = InFront(gun.highPolgon!.Part("Moving", movingPart));
        gun.shotTrans = gun.Owner.AddChild("Muzzle", new Vector3(0, 0.052f, 0.17f)).Transform;
        return gun;
    }

    private static ThrowProp Throwable(PropsName name, Model model, float gripHeight, float girth, EffectName shards, AudioName crash)
    {
        // Lowering the model by gripHeight brings the point to be gripped to the origin, where the
        // hand is added, and only then do both move into view together. The vase is gripped 0.04
        // up, so that point ends at y 0.04 - 0.04 - 0.04 = -0.04.
        var inHand = model.At(0, -gripHeight, 0).Add(PlayerFigure.Holding(Grasp.OfVessel(girth)).At(0, 0.02f, 0)).At(0.08f, -0.04f, 0.14f);
        var throwable = Held<ThrowProp>(name, model, inHand);
        throwable.workSound = Sounds.Throw;
        throwable.effectName = shards;
        throwable.hitAudio = Sound(crash, heardWithin: 16);
        throwable.hitAudio.soundLenth = 0.5f;
        return throwable;
    }

    private static T Held<T>(PropsName name, Model resting, Model inHand) where T : HeldProp, new()
    {
        var grounded = resting.Grounded();
        var bounds = grounded.Bounds;

        // The look point lies inside the prop's own solid, which would otherwise hide it from some sides.
        var prop = Prop<T>(name, PropsView.PropType.Weapon, bounds.Center.WithY(bounds.Max.Y * 0.8f));
        prop.m_name = PropTexts.Name(name);
        prop.lowPolygon = prop.Owner.Part("Resting", grounded);
        prop.highPolgon = InFront(prop.Owner.Part("Held", inHand)).Hidden();
        // The box is measured on the grounded resting model alone, so neither the hand nor the
        // held pose makes the collider larger.
        prop.Owner.Add<BoxCollider>(box => (box.Center, box.Size) = (bounds.Center, bounds.Size));
        prop.Owner.Loose();
        return prop;
    }

    private static SceneObject InFront(SceneObject part)
    {
        foreach (var renderer in part.GetAllInChildren<MeshRenderer>(includeHidden: true))
            renderer.DrawsInFront = true;
        return part;
    }
}
