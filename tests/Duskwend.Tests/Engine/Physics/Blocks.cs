/*
 * Adds box colliders and a character controller to new scene objects at set places, so that the
 * physics tests can reckon distances from known faces.
 */
namespace Duskwend.Tests;

/// <summary>Makes the scenery of the physics tests.</summary>
internal static class Blocks
{
    public static BoxCollider Box(Vector3 center, Vector3 size, Vector3 angles = default)
    {
        var block = new SceneObject("Block");
        block.Transform.Position = center;
        block.Transform.EulerAngles = angles;
        return block.Add<BoxCollider>(box => box.Size = size);
    }

    /// <summary>
    /// The centre lies half the thickness down, which puts the top face at y = 0.
    /// </summary>
    public static BoxCollider Floor() => Box(new(0, -0.1f, 0), new(40, 0.2f, 40));

    /// <summary>A thin wall across the z axis.</summary>
    public static BoxCollider Wall(float z) => Box(new(0, 1.5f, z + 0.01f), new(20, 3, 0.02f));

    public static CharacterController Walker()
    {
        var walker = new SceneObject("Walker");
        walker.Transform.Position = new(0, 0.8f, 0);
        return walker.Add<CharacterController>();
    }
}
