namespace Duskwend.Game;

/// <summary>A runner of the hub's pool. It only hosts routines.</summary>
public sealed class CoroutineInstance : Component;
