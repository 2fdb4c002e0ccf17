/*
 * Bakes a particle template into the package for each game effect type that Bake lists. Smoke,
 * Flash, Sparks and Shards touch no emitter when called; they return set-up actions, which Effect
 * runs on emitters it adds. The first action in a list goes on the root object and becomes the
 * effect's own particle, while the others go on child objects. Since that particle ends the
 * effect, the longest-lived emitter has to be listed first.
 */
namespace Duskwend.Content;

/// <summary>The flashes, sparks and shards. Each is a few emitters under one that lasts longest and so ends the effect.</summary>
public sealed class EffectTemplates : Recipe
{
    private static readonly Vector3 Falling = new(0, -7, 0);
    private static readonly Color Flame = Color.Hex(0xFFD080);
    private static readonly Color Arc = Color.Hex(0x98D0FF);
    private static readonly Color Dust = Color.Hex(0xB0A898, 0.4f);

    public override void Bake(PackageWriter package)
    {
        Effect<Game.GameEffect.GunShot>(package, Smoke(0.1f, seconds: 1.2f), Flash(Flame, 0.3f), Sparks(Flame, 10, speed: 5, spread: 14));
        Effect<Game.GameEffect.GunHit>(package, Smoke(0.3f, seconds: 0.9f), Sparks(Flame, 14, speed: 3, spread: 60));
        Effect<Game.GameEffect.TaserShot>(package, Smoke(0.06f, seconds: 0.5f), Flash(Arc, 0.16f), Sparks(Arc, 40, speed: 22, spread: 2));
        // These sparks are emitted over 0.6 s and live 0.4 s, so the last are gone after about 1
        // s, just within the 1.1 s of the leading smoke.
        Effect<Game.GameEffect.TaserHit>(package, Smoke(0.3f, seconds: 1.1f), Flash(Arc, 0.9f),
            Sparks(Arc, 70, speed: 3, spread: 180, over: 0.6f));
        Effect<Game.GameEffect.CupHit>(package, Smoke(0.25f, seconds: 0.8f), Shards(Color.Hex(0xF0ECE0), 22, 0.035f));
        Effect<Game.GameEffect.HuaPingHit>(package, Smoke(0.4f, seconds: 0.9f), Shards(Color.Hex(0xB8CCD8), 36, 0.055f));
        Effect<Game.GameEffect.DissolveParticel>(package, Motes);
    }

    private static void Effect<T>(PackageWriter package, params Action<ParticleEmitter>[] emitters)
        where T : Game.GameEffect.ParticleEffect, new()
    {
        // The type's name is also the key to the path: Enum.Parse throws if EffectName has no
        // member of that name, so the two must be renamed together.
        var root = SceneObject.Draft(typeof(T).Name);
        root.Add<T>(effect => effect.particle = root.Add(emitters[0]));
        foreach (var setUp in emitters[1..])
            root.AddChild("Emitter").Add(setUp);
        package.Template(EffectController.PathOf(Enum.Parse<EffectName>(root.Name)), root);
    }

    /// <summary>
    /// Speed and starting size follow from the final size, so one number scales the puff: 0.1 gives
    /// a speed of 0.3 and growth from 0.03 to 0.1.
    /// </summary>
    private static Action<ParticleEmitter> Smoke(float size, float seconds) => smoke =>
    {
        (smoke.Count, smoke.Lifetime, smoke.Speed, smoke.Drag, smoke.Gravity) = (7, seconds, size * 3, 3, Vector3.Up * 0.3f);
        (smoke.StartSize, smoke.EndSize, smoke.StartColor, smoke.EndColor) = (size * 0.3f, size, Dust, Dust.WithAlpha(0));
    };

    private static Action<ParticleEmitter> Flash(Color color, float size) => flash =>
    {
        flash.Texture = Labels.Star.Texture;
        (flash.Glows, flash.Count, flash.Lifetime, flash.Speed, flash.Spread) = (true, 7, 0.11f, 1.2f, 12);
        (flash.StartSize, flash.EndSize, flash.StartColor, flash.EndColor) = (size, size * 0.5f, color, color.WithAlpha(0));
    };

    private static Action<ParticleEmitter> Sparks(Color color, int count, float speed, float spread, float over = 0) => sparks =>
    {
        (sparks.Glows, sparks.Count, sparks.Lifetime, sparks.Duration) = (true, count, 0.4f, over);
        (sparks.Speed, sparks.Spread, sparks.Gravity) = (speed, spread, Falling / 2);
        (sparks.StartSize, sparks.EndSize, sparks.StartColor, sparks.EndColor) = (0.03f, 0.012f, Color.White, color.WithAlpha(0.2f));
    };

    /// <summary>
    /// Size and colour stay constant, so shards do not fade but vanish at 0.75 s. The smoke before
    /// them has to last longer, as the cup's 0.8 s does.
    /// </summary>
    private static Action<ParticleEmitter> Shards(Color color, int count, float size) => shards =>
    {
        (shards.Texture, shards.Count, shards.Lifetime, shards.Speed, shards.Gravity) = (Labels.Shard.Texture, count, 0.75f, 2.6f, Falling);
        (shards.StartSize, shards.EndSize, shards.StartColor, shards.EndColor) = (size, size, color, color);
    };

    /// <summary>
    /// With nothing to vary, this is itself the set-up action and is passed to Effect by name.
    /// </summary>
    private static void Motes(ParticleEmitter motes)
    {
        (motes.Glows, motes.Count, motes.Duration, motes.Lifetime, motes.FadeIn) = (true, 120, 1, 2, 0.2f);
        (motes.Box, motes.Speed, motes.Gravity) = (new Vector3(0.7f, 0.5f, 0.7f), 0.12f, Vector3.Up * 0.5f);
        (motes.StartSize, motes.EndSize, motes.StartColor, motes.EndColor) = (0.035f, 0.01f, Color.Hex(0xC8E4FF), Arc.WithAlpha(0));
    }
}
