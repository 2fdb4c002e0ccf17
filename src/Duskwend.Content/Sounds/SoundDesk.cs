namespace Duskwend.Content;

/// <summary>"GamePlay/Audio": the clip of every name, and the source that music and the interface play on.</summary>
public sealed class SoundDesk : StartScenePart
{
    public override void FurnishHub(SceneObject hub)
    {
        var desk = hub.AddChild("Audio");
        var names = Enum.GetValues<AudioName>().Where(name => name != AudioName.None);
        desk.Add<AudioList>().entries =
            [.. names.AsParallel().AsOrdered().Select(name => new AudioList.Entry { name = name, clip = Sounds.For(name) })];
        desk.Add<SoundSource>(source => (source.Spatial, source.PlayOnStart) = (false, false));
        desk.Add<AudioSource>().type = AudioType.Music;
    }
}
