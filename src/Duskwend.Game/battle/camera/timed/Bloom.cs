/*
 * Play takes its arguments by position and starts a tween that moves bloomFactor to its resting
 * value, then stops the effect through CameraController. Meanwhile each Draw makes a small picture
 * of the bright parts, blurs it in two directions and adds it to the source. The fields outlast a
 * run, so an argument left out repeats the last value.
 */
namespace Duskwend.Game.CameraEffect;

/// <summary>
/// Makes what is bright glow, settles, then stops. Arguments: the seconds, the strength to start from, the threshold,
/// the glow's colour, how many times to halve the picture for it, and the blur's spread.
/// </summary>
public sealed class Bloom(PostProcessID name) : PostProcessingBase(name)
{
    private const int PickPass = 0, BlurPass = 1, AddPass = 2;
    private const float RestingFactor = 0.5f;

    public int downSample = 1;
    public int samplerScale = 1;
    public Color colorThreshold = Color.Grey(0.5f);
    public Color bloomColor = Color.White;
    public float bloomFactor = RestingFactor;

    public override void Play(object?[] args)
    {
        base.Play(args);
        bloomFactor = FloatAt(args, 1, bloomFactor);
        colorThreshold = ValueAt(args, 2, colorThreshold);
        bloomColor = ValueAt(args, 3, bloomColor);
        downSample = IntAt(args, 4, downSample);
        samplerScale = IntAt(args, 5, samplerScale);
        // Must follow the reading of argument 1, as the tween starts from bloomFactor: a strength
        // of 2 runs from 2 to 0.5.
        TweenThenStop(bloomFactor, RestingFactor, FloatAt(args, 0, 0.3f), now => bloomFactor = now);
    }

    protected override void Draw(RenderTexture source, RenderTexture destination, Material material)
    {
        // Each step halves both sides: a width of 1920 becomes 960 at 1 and 480 at 2.
        var first = RenderTexture.Borrow(source.Width >> downSample, source.Height >> downSample);
        var second = RenderTexture.Borrow(first.Width, first.Height);
        Graphics.DrawPass(source, first);
        material.SetColor("_colorThreshold", colorThreshold);
        Graphics.DrawPass(first, second, material, PickPass);
        material.SetVector("_offsets", new Vector4(0, samplerScale, 0, 0));
        Graphics.DrawPass(second, first, material, BlurPass);
        material.SetVector("_offsets", new Vector4(samplerScale, 0, 0, 0));
        // The two targets swap roles on each pass, which leaves the finished blur in second.
        Graphics.DrawPass(first, second, material, BlurPass);
        material.SetTexture("_BlurTex", second);
        material.SetColor("_bloomColor", bloomColor);
        material.SetFloat("_bloomFactor", bloomFactor);
        Graphics.DrawPass(source, destination, material, AddPass);
        first.GiveBack();
        second.GiveBack();
    }
}
