namespace Duskwend.Game;

/// <summary>A scripted sequence of a chapter. Its class lives in <c>Duskwend.Game.ChapterAnimator</c> and is made by name.</summary>
public interface IChapterAnimator
{
    event Action? OnStop;

    event Action? OnPlay;

    event Action? OnPause;

    event Action? OnComplete;

    string ID { get; set; }

    bool isPlaying { get; }

    void Play(object[] args);

    void Pause();

    void Stop();

    void Update();

    void FixUpdate();
}
