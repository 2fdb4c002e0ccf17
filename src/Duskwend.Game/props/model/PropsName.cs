namespace Duskwend.Game;

/// <summary>The kinds of prop. Each names an object template under "PropsItem/".</summary>
public enum PropsName
{
    Badge,
    BadgeFrame,

    // Doors
    DoorPainted,
    DoorOak,
    DoorPlank,
    DoorIron,
    DoorKnocking,
    DoorChained,
    DoorBadge,
    DoorFront,
    Gate,

    // Furniture that opens
    Drawer,
    DrawerPainted,
    Cupboard,
    Trunk,

    // Hiding places
    Cabinet,
    CabinetPainted,
    CabinetTeach,
    Locker,
    Bed,
    BedChild,
    Cot,

    // Things to read and look at
    Note01,
    Note02,
    Note03,
    Note04,
    Note05,
    Note06,
    Note07,
    Note08,
    Drawing01,
    Drawing02,
    Drawing03,
    Drawing04,
    Drawing05,
    RingPhoto,
    shuitong,
    Doll,
    Phone,
    Fish,
    Plaque,

    // Supplies and weapons
    YaoPing02,
    GL,
    Flashlight,
    M1911,
    Taser,
    TaserBullet,
    Cup,
    Vase,
    Bottle,

    // Things that make a noise
    Radio,
    AlarmClock,
    TV,
    ADTV,
    SoundCry,
    SoundKnock,
    SoundBreath,

    // Mechanisms and their parts
    Clock,
    ClockKey,
    Fuse,
    ElectricBox,
    Cutter,
    WireBox,
    WireRed,
    WireYellow,
    WireGreen,
    Gear,
    ChiLun,
    HandBell,

    // Apparitions and watchers
    GrilSleep,
    GirlDrawing,
    Footprints,
    PowerLamp,
    FallingPortrait,
    Trigger,
    TriggerDoorway,
    LookAt,

    // Keys
    KeyShell,
    KeyAnchor,
    Key01,
    Key02,
    Key03,
    Key04,
    Key05,
}
