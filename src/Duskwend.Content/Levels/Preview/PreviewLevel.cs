namespace Duskwend.Content;

/// <summary>A glimpse of the next chapter: the player wakes on the flats and may walk there until the bell has tolled.</summary>
public sealed class PreviewLevel() : Level(Mission.PreviewId, SceneName.Chapter2, "On the flats")
{
    protected override void Write() =>
        Node(1, "Waking").PlayerAt(new Pose(Vector3.Zero, 0), Entry.Resurrection)
            .Then(Node(2, "The bell tolls").Plays(TollingBell.Key).Enters(Entry.HideRole))
            .Then(Node(3, "To be continued").Plays(PreviewEnding.AnimatorKey), Once.Played(TollingBell.Key))
            .Then(Node(4, "Back to the menu").Ends(), Once.Played(PreviewEnding.AnimatorKey));
}
