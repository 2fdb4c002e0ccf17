namespace Duskwend.Engine;

/// <summary>The device's sense of turning. A host that has one says so, and keeps the rate up to date while it is on.</summary>
public sealed class Gyroscope
{
    public static Gyroscope Current => Runtime.Current.Get<Gyroscope>();

    public bool IsPresent { get; set; }

    public bool IsOn { get; set; }

    /// <summary>Seconds between readings.</summary>
    public float UpdateInterval { get; set; }

    /// <summary>Radians a second about each axis.</summary>
    public Vector3 RotationRate { get; set; }
}
