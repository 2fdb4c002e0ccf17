/*
 * Sets up the appliances and the bare voices as props: each method creates one, hangs models and a
 * speaker on its owner, and fills in the fields that the prop's own class works with. Props lists
 * the results. The models come from ApplianceModels, and the parts that change on cue are attached
 * apart from the body so that the prop can hold a reference to them.
 */
namespace Duskwend.Content;

/// <summary>The things that sound or show pictures on cue.</summary>
public sealed class ApplianceTemplates : PropRecipe
{
    private static readonly Color ScreenLight = Color.Hex(0xA8C4E8);
    /// <summary>
    /// Look point of both televisions, a little in front of the screen, whose bulge reaches z =
    /// 0.212.
    /// </summary>
    private static readonly Vector3 BeforeScreen = new(0.06f, 0.3f, 0.26f);

    protected override IEnumerable<PropsView> Props =>
    [
        Radio(),
        AlarmClock(),
        Television(),
        MedicineTelevision(),
        DeskBell(),
        Voice(PropsName.SoundCry, AudioName.GirlCry),
        Voice(PropsName.SoundKnock, AudioName.KnockDoor),
        Voice(PropsName.SoundBreath, AudioName.Ghostbreath),
    ];

    private static AudioPropRadio Radio()
    {
        var radio = Prop<AudioPropRadio>(PropsName.Radio, PropsView.PropType.Interactive, new Vector3(0, 0.2f, 0.12f));
        radio.Owner.Part("Body", ApplianceModels.Radio());
        radio.Owner.Speaker(range: 18);
        // The dial is a part of its own because the prop needs its renderer alone; openColor then
        // applies to the dial and not to the casing.
        radio.render = radio.Owner.Part("Dial", ApplianceModels.RadioDial());
        radio.openColor = Color.Hex(0xFFB050);
        radio.openAudio = Sound(AudioName.Radionoise, heardWithin: 20);
        return radio;
    }

    private static AudioProp AlarmClock()
    {
        var clock = Prop<AudioProp>(PropsName.AlarmClock, PropsView.PropType.Interactive, new Vector3(0, 0.1f, 0));
        clock.Owner.Part("Body", ApplianceModels.AlarmClock());
        clock.Owner.Speaker(range: 20);
        clock.openAudio = Sound(AudioName.Alarmclock, heardWithin: 20);
        return clock;
    }

    /// <summary>A sound from nowhere. Only an enemy standing on the spot would hear it.</summary>
    private static AudioProp Voice(PropsName name, AudioName sound)
    {
        var voice = Prop<AudioProp>(name, PropsView.PropType.Trigger, Vector3.Zero);
        voice.Owner.Speaker(range: 20);
        // The two distances are separate: the speaker carries 20, while the noise counts only
        // within 0.01.
        voice.openAudio = new PropsAudio { name = sound, soundRadius = 0.01f };
        return voice;
    }

    private static TVProp Television()
    {
        var tv = Prop<TVProp>(PropsName.TV, PropsView.PropType.Interactive, BeforeScreen);
        // The dark screen belongs to the body and stays; the pictures are laid over it.
        tv.Owner.Part("Body", ApplianceModels.Television(Materials.DarkWood, 0xFFFFFF).Add(Screens.Dark, ApplianceModels.Screen()));
        // One hidden part for each picture, in the order of the enum's values: Snow is 0,
        // GirlOnTheFlats 1, Face 2. Reordering TvPicture therefore reorders this array.
        tv.effects = Array.ConvertAll(Enum.GetValues<TvPicture>(), picture =>
        {
            // The same curved sheet as the dark screen, moved forward by 0.002 so that the two do
            // not flicker through each other.
            var shown = tv.Owner.Part(picture.ToString(), new Model().Add(Screens.Showing(picture), ApplianceModels.Screen()),
                new Vector3(0, 0, 0.002f));
            // The lamp hangs on the picture's part, so it is hidden and shown with it. It stands
            // well out in front to light the room and not the casing.
            shown.Lamp(BeforeScreen.WithZ(0.7f), ScreenLight, intensity: 0.9f, range: 5);
            return shown.Hidden();
        });
        tv.Owner.Speaker();
        tv.noiseAudio = Sound(AudioName.TVsnow);
        tv.closeAudio = Sound(AudioName.TVoff, heardWithin: 4);
        return tv;
    }

    /// <summary>
    /// Unlike the other television, this one has a single screen whose material is swapped between
    /// closed and open.
    /// </summary>
    private static ADTVProp MedicineTelevision()
    {
        var tv = Prop<ADTVProp>(PropsName.ADTV, PropsView.PropType.Interactive, BeforeScreen);
        tv.Owner.Part("Body", ApplianceModels.Television(Materials.PaintedWood, 0x8CA898));
        // The model holds just one material, so the first renderer is the screen.
        tv.tvRender = new Model().Add(Screens.Dark, ApplianceModels.Screen()).AttachTo(tv.Owner.AddChild("Screen"))[0];
        tv.tvCloseMat = Screens.Dark;
        tv.tvOpenMat = Screens.Advert;
        return tv;
    }

    private static ViewInteractionProp DeskBell()
    {
        var prop = Prop<ViewInteractionProp>(PropsName.HandBell, PropsView.PropType.Interactive, new Vector3(0, 0.1f, 0));
        prop.Owner.Part("Body", ApplianceModels.DeskBell());
        // The big fog bell's recording, played at five times the pitch, serves as a small bell.
        var ring = prop.Owner.Add<SoundSource>(source =>
            (source.Clip, source.Pitch, source.Volume, source.Spatial) = (Sounds.FogBell, 5, 0.6f, true));
        // The noise maker needs the source made above, so this order matters. Enemies within 16
        // can hear the ring.
        var lure = prop.Owner.Add<NoiseMaker>(maker => (maker.source, maker.heardWithin) = (ring, 16));
        // Using the prop calls Sound on the noise maker; nameof keeps the name right if the method
        // is renamed.
        prop.action = new MethodCall(lure, nameof(NoiseMaker.Sound));
        return prop;
    }
}
