namespace Duskwend.Engine;

/// <summary>
/// How one playing sound reaches the listener this frame, as the mix would play it: its level in decibels relative to
/// full scale, its pan from -1 (all left) to 1 (all right), and the clip that it plays.
/// </summary>
public readonly record struct VoiceLevel(SoundSource Source, float Decibels, float Pan, AudioClip Clip);
