namespace Duskwend.Content;

public sealed partial class Sound
{
    private enum Pass
    {
        Low,
        Band,
        High,
    }

    public Sound Below(float frequency) => Below(_ => frequency);

    public Sound Below(Sweep frequency) => Filtered(Pass.Low, frequency, 0.707f);

    public Sound Above(float frequency) => Filtered(Pass.High, _ => frequency, 0.707f);

    public Sound Between(float low, float high) => Above(low).Below(high);

    /// <param name="sharpness">The frequency over the width of the band: 1 colours a noise, 30 rings.</param>
    public Sound Around(float frequency, float sharpness) => Around(_ => frequency, sharpness);

    public Sound Around(Sweep frequency, float sharpness) => Filtered(Pass.Band, frequency, sharpness);

    /// <summary>As heard through a body with these resonances, each weaker than the one before.</summary>
    public Sound Through(float sharpness, params float[] frequencies)
    {
        var padded = this + Of(Seconds + 0.08f, _ => 0);
        return Mix(frequencies.Select((frequency, i) => padded.Around(frequency, sharpness) * MathF.Pow(0.8f, i)));
    }

    /// <summary>With the echo of a room that rings for so many seconds. Rooms of different numbers ring differently.</summary>
    public Sound InRoom(float seconds = 0.5f, float wet = 0.2f, int number = 0)
    {
        int[] lengths = [1031, 1327, 1523, 1871, 2053, 2311, 2647, 2969];
        var size = Math.Clamp(seconds * 0.7f, 0.35f, 1.7f);
        var lines = lengths.Select((length, i) => new float[(int)(length * size) + number * (37 + 13 * i)]).ToArray();
        var kept = lines.Select(line => MathF.Pow(0.001f, line.Length / (seconds * Rate))).ToArray();
        var dulled = new float[lines.Length];
        var input = Diffused(new float[samples.Length + (int)(seconds * Rate)]);
        var heard = new float[input.Length];
        for (var i = 0; i < heard.Length; i++)
        {
            float sum = 0, echo = 0;
            for (var n = 0; n < lines.Length; n++)
            {
                dulled[n] += (lines[n][i % lines[n].Length] * kept[n] - dulled[n]) * 0.55f;
                sum += dulled[n];
                echo += n % 2 == 0 ? dulled[n] : -dulled[n];
            }

            // Each line feeds all the others, and the tiny offset keeps silence out of the slow, denormal numbers.
            for (var n = 0; n < lines.Length; n++)
                lines[n][i % lines[n].Length] = input[i] + dulled[n] - sum * 2 / lines.Length + 1e-15f;
            heard[i] = (i < samples.Length ? samples[i] : 0) + echo * wet * 0.5f;
        }
        return new Sound(heard);
    }

    /// <summary>Smears each click into a burst, so that a room's first echoes do not flutter.</summary>
    private float[] Diffused(float[] into)
    {
        samples.CopyTo(into, 0);
        foreach (var length in new[] { 142, 379, 277 })
        {
            var line = new float[length];
            for (var i = 0; i < into.Length; i++)
            {
                var fed = into[i] + line[i % length] * 0.6f + 1e-15f;
                into[i] = line[i % length] - fed * 0.6f;
                line[i % length] = fed;
            }
        }
        return into;
    }

    /// <summary>A state-variable filter, which stays stable while its frequency moves.</summary>
    private Sound Filtered(Pass pass, Sweep frequency, float sharpness)
    {
        var filtered = new float[samples.Length];
        float first = 0, second = 0, tuning = 0, scale = 0, damping = 1 / sharpness;
        for (var i = 0; i < filtered.Length; i++)
        {
            if (i % 32 == 0)
            {
                tuning = MathF.Tan(MathF.PI * Math.Clamp(frequency((float)i / Rate), 10, Rate * 0.45f) / Rate);
                scale = 1 / (1 + tuning * (tuning + damping));
            }
            var band = scale * (first + tuning * (samples[i] + 1e-15f - second));
            var low = second + tuning * band;
            (first, second) = (2 * band - first, 2 * low - second);
            filtered[i] = pass == Pass.Low ? low : pass == Pass.Band ? band * damping : samples[i] - damping * band - low;
        }
        return new Sound(filtered);
    }
}
