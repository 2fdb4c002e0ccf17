/*
 * Moves a figure along the line of sight and checks that its renderer is off only while the eye is
 * within its box.
 */
namespace Duskwend.Tests;

public sealed class KeptFromTheEyeTests
{
    [Fact]
    public void AFigureHidesWhileTheEyeIsInsideItAndKeepsWhatWasOffOff()
    {
        using var bench = new PropBench();
        var eye = bench.Role.roleCamera.Transform;
        var figure = new SceneObject("Figure");
        var body = figure.Add<MeshRenderer>(renderer => renderer.Mesh = Box(0.4f));
        // Switched off beforehand, so it would reveal a component that turns on whatever it finds
        // when the eye leaves.
        var tail = figure.AddChild("Tail").Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.IsEnabled) = (Box(0.1f), false));
        figure.Add<KeptFromTheEye>();

        bool ShownWithEyeAt(float distance)
        {
            // The body reaches 0.4 from its centre: 0.25 puts the eye inside, 0.6 outside.
            figure.Transform.Position = eye.Position + eye.Forward * distance;
            bench.Run.Frames(2);
            return body.IsEnabled;
        }

        Assert.True(ShownWithEyeAt(1));
        Assert.False(ShownWithEyeAt(0.25f));
        Assert.True(ShownWithEyeAt(0.6f));
        Assert.False(tail.IsEnabled);
    }

    /// <summary>
    /// Two opposite corners are enough to span the box, and without indices there is nothing to
    /// draw.
    /// </summary>
    private static Mesh Box(float half) => new()
    {
        Positions = [new Vector3(-half), new Vector3(half)],
        Normals = [Vector3.Up, Vector3.Up],
        Indices = [],
    };
}
