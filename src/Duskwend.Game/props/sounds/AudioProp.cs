/*
 * Level events and taps drive the sound through two delayed routines: an open event waits, plays
 * the clip, marks the prop as playing and makes a noise, while a close waits and clears the mark.
 * Both end in SetPlaying, which keeps isplay, the tap prompt and the recorded state in step, so an
 * overriding routine has to call it too.
 */
namespace Duskwend.Game;

/// <summary>A sound on cue, which enemies hear too. While it sounds, the player can tap it to stop it.</summary>
public class AudioProp : PropsView
{
    protected const float NoiseSeconds = 0.1f;

    public PropsAudio openAudio = new();

    public bool isplay { get; private set; }

    protected AudioSource? audioSource => Get<AudioSource>();

    public override void Interactive()
    {
        if (!isplay)
            return;

        StartRoutine(Close(0, ""));
        model?.DisptchEvent();
    }

    public override void OnEventGet(string eventID, PropsModel? source, string arg1, string arg2)
    {
        if (!IsRunning)
            return;

        if (eventID == PropAction.Open)
            StartRoutine(Open(Util.ToFloat(arg1), arg2));
        if (eventID == PropAction.Close)
            StartRoutine(Close(Util.ToFloat(arg1), arg2));
    }

    protected override void Started()
    {
        base.Started();
        // This can only withdraw the prompt, not grant it: a prop that is silent at the start
        // offers nothing to stop.
        showInteractionUI &= isplay;
    }

    protected override bool Holds(string condition) => condition == PropCondition.Used;

    protected virtual IEnumerator Open(float delay, string arg)
    {
        yield return Wait.Seconds(delay);
        PlayAudio(openAudio);
        SetPlaying(true);
        MakeNoise(openAudio.soundRadius, NoiseSeconds);
    }

    protected virtual IEnumerator Close(float delay, string arg)
    {
        yield return Wait.Seconds(delay);
        SetPlaying(false);
    }

    protected void SetPlaying(bool isPlaying)
    {
        isplay = isPlaying;
        // A prop of the trigger type gets no tap prompt, even while it sounds.
        showInteractionUI = isPlaying && type != PropType.Trigger;
        RecorderMgr.RecordProp(this, isPlaying ? PropState.Open : PropState.Close);
    }
}
