namespace Duskwend.Desktop;

/// <summary>
/// What drawing one frame cost the thread that draws, apart from the driver's own drawing. On a graphics card that time
/// is the frame, so it is what the renderer answers for.
/// </summary>
/// <param name="Ours">The time in the game's own code, and in the calls that only set the device's state.</param>
/// <param name="DrawCalls">The calls that drew triangles.</param>
/// <param name="StateChanges">Programs, pictures, meshes, targets and switches changed between them.</param>
public readonly record struct FrameCost(TimeSpan Ours, int DrawCalls, int StateChanges);
