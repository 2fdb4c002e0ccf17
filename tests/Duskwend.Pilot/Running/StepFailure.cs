namespace Duskwend.Pilot;

/// <summary>A step of a scenario did not hold.</summary>
public sealed class StepFailure(string message) : Exception(message);
