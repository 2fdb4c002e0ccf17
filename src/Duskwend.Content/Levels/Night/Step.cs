namespace Duskwend.Content;

/// <summary>What completes a step, by the game's numbers for it.</summary>
internal enum StepKind
{
    Take = 1,
    Unlock = 2,
    LookAt = 3,
}

/// <summary>One thing that the player must do.</summary>
/// <param name="Kind">What completes it.</param>
/// <param name="Prop">What it is done to.</param>
/// <param name="Line">What the HUD says meanwhile.</param>
/// <param name="ClueUpTo">The hardest difficulty on which a clue can point at the prop, if any.</param>
internal sealed record Step(StepKind Kind, LevelProp Prop, ByDifficulty<TaskLine> Line, GameModel? ClueUpTo);

internal readonly record struct ByDifficulty<T>(T Easy, T Normal, T Hard)
{
    public T this[GameModel difficulty] => difficulty == GameModel.Easy ? Easy : difficulty == GameModel.Normal ? Normal : Hard;

    public static implicit operator ByDifficulty<T>(T always) => new(always, always, always);
}
