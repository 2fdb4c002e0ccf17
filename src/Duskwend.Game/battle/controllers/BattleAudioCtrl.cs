/*
 * Changes the music as soon as the node arrives, without queueing in either sequence; a node with
 * no music stops the uiAudio source.
 */
namespace Duskwend.Game;

/// <summary>Plays each node's music.</summary>
public sealed class BattleAudioCtrl : IBattleCtrl
{
    public override void OnNextEvent(
        GameNodeEvent? lastEvent, GameNodeEvent events, RunTimeSequence preAction, RunTimeSequence finishAction, SkipType skipType)
    {
        var audio = AudioController.Instance;
        if (events.musicName == AudioName.None)
            audio.Stop(audio.uiAudio);
        else
            audio.Play(events.musicName, true);
    }
}
