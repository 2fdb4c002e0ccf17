namespace Duskwend.Engine;

/// <summary>The game cannot run here. The message is one plain sentence for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
