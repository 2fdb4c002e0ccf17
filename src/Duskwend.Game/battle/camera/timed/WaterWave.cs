/*
 * Copies its fields into the material on each draw, so a changed field shows from the next one.
 * The inherited Play reads no arguments and starts no tween, and nothing here advances
 * waveDistance or ends the effect; both are left to the caller.
 */
namespace Duskwend.Game.CameraEffect;

/// <summary>A ring of ripples round a point, until it is stopped.</summary>
public sealed class WaterWave(PostProcessID name) : PostProcessingBase(name)
{
    public float distanceFactor = 2;
    public float timeFactor = 1;
    public float totalFactor = 2.5f;
    public float waveWidth = 0.2f;
    public float waveDistance;
    public Vector4 startPos = new(0.5f, 0.5f, 0, 0);

    protected override void Draw(RenderTexture source, RenderTexture destination, Material material)
    {
        material.SetFloat("_distanceFactor", distanceFactor);
        material.SetFloat("_timeFactor", timeFactor);
        material.SetFloat("_totalFactor", totalFactor);
        material.SetFloat("_waveWidth", waveWidth);
        material.SetFloat("_curWaveDis", waveDistance);
        material.SetVector("_startPos", startPos);
        Graphics.DrawPass(source, destination, material);
    }
}
