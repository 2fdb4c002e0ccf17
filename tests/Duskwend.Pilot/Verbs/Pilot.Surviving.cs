namespace Duskwend.Pilot;

public sealed partial class Pilot
{
    /// <summary>Gets to a prop and presses its marker, with the ghost about.</summary>
    public Pilot UseWarily(PropsView prop) => Use(prop);

    /// <summary>Gets to a point with the ghost about, or stops once <paramref name="until"/> holds.</summary>
    public Pilot WalkWarilyTo(Vector3 point, Func<bool>? until = null) =>
        TryWalkTo(point, until: until) is var end and not (WalkEnd.Arrived or WalkEnd.Interrupted) ? Fail($"the walk ended as {end}") : this;

    /// <summary>With the taser in hand, fetches cartridges and fires until the ghost falls.</summary>
    public Pilot FellGhost() => Fail("the pilot cannot use the taser");
}
