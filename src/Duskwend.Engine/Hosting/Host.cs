namespace Duskwend.Engine;

/// <summary>What a run takes from the program around it. The same host and inputs give the same run.</summary>
/// <param name="DataFolder">Where saves, preferences and the log are kept.</param>
/// <param name="Package">The baked content.</param>
/// <param name="Clock">The local date and time.</param>
/// <param name="Seed">The start of all random numbers.</param>
public sealed record Host(string DataFolder, Package Package, Func<DateTime> Clock, int Seed);
