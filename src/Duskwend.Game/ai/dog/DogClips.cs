/*
 * Holds the strings that the dog's tasks, door trigger and reset pass to the animation controller
 * as clip names; their spelling and case follow no single pattern and are part of the value.
 */
namespace Duskwend.Game;

/// <summary>The states of the dog's animator that the code plays.</summary>
public static class DogClips
{
    public const string Idle = "idle";
    public const string Walk = "walk";
    public const string Run = "Alert_run";
    /// <summary>
    /// PlayNCountAnim compares its clip with this value and adds the bark's sound only on a match.
    /// </summary>
    public const string AlertBark = "Alert_bark";
    public const string Shout = "shout";
    public const string Scratch = "Scratch";
    public const string LieDown = "prostrate";
    public const string Lying = "prostrate_idle";
    public const string RiseFromLying = "prostrate_to_idle";
    public const string Sit = "Squat";
    public const string RiseFromSitting = "Squat_to_idle";
    public const string Spin = "zhuanquan";
    public const string Yawn = "Gou_DaHaQi";
    public const string WagFast = "Gou_KuaiYaoWeiBa";
    public const string WagSlowly = "Gou_ManYaoWeiBa";
    public const string ScratchEar = "Gou_NaoEeDuo";
    public const string Stretch = "Gou_ShenLanYao";
    public const string Sniff = "Gou_WenDi";
}
