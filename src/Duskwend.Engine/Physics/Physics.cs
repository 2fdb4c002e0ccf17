namespace Duskwend.Engine;

/// <summary>Questions about the running colliders. Triggers, and things that a character carries, never stop a ray or a sweep.</summary>
public static class Physics
{
    public const int DefaultMask = ~(1 << Layers.IgnoreRays | 1 << Layers.Barrier);
    public const float Gravity = 9.81f;

    /// <summary>The first collider on the masked layers that the ray meets. Colliders that it starts inside are ignored.</summary>
    public static bool CastRay(
        Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.MaxValue, int mask = DefaultMask) =>
        PhysicsWorld.Current.CastRay(origin, direction.Normalized, maxDistance, mask, out hit);

    /// <summary>
    /// Fills the list with where the segment first enters each collider on the masked layers that stands across it, no more than
    /// <paramref name="most"/>, in no particular order.
    /// </summary>
    public static void FindBetween(Vector3 from, Vector3 to, int mask, List<RayHit> found, int most = int.MaxValue) =>
        PhysicsWorld.Current.FindBetween(from, to, mask, found, most);

    /// <summary>The first accepted collider that a moving sphere or capsule touches.</summary>
    public static bool Sweep(in Solid round, Vector3 motion, Func<Collider, bool> accepts, out RayHit hit) =>
        PhysicsWorld.Current.Sweep(round, motion, accepts, out hit);

    /// <summary>Fills the list with the colliders, triggers included, that overlap the solid.</summary>
    public static void FindOverlaps(in Solid solid, List<Collider> found) => PhysicsWorld.Current.FindOverlaps(solid, found);
}

/// <summary>Where a ray or a sweep was stopped.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
