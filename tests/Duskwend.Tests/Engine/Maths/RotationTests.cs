namespace Duskwend.Tests;

public sealed class RotationTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(45, 180, 30, 0, -0.7071f, -0.7071f)]
    public void PositivePitchLooksDownAndPositiveYawTurnsRight(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var forward = new Vector3(x, y, z);
        Assert.True(Vector3.Distance(forward, Quaternion.Euler(pitch, yaw, roll) * Vector3.Forward) < 1e-3f);
        Assert.True(Vector3.Distance(forward, Quaternion.Look(forward) * Vector3.Forward) < 1e-3f);
    }

    [Theory]
    [InlineData(-20, -90, 10, 340, 270, 10)]
    [InlineData(0, 123, 0, 0, 123, 0)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void AnglesReadBackWithinOneTurn(float pitch, float yaw, float roll, float x, float y, float z) =>
        Assert.True(Vector3.Distance(new Vector3(x, y, z), Quaternion.Euler(pitch, yaw, roll).EulerAngles) < 0.05f);
}
