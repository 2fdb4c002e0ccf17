/*
 * Puts the sliding and turning door props of the level into their open poses, all at once, and
 * looks for solid colliders that overlap between any two of them. The poses are written directly,
 * without running time, so the result does not depend on animation or on locks.
 */
namespace Duskwend.Tests;

public sealed class OpeningTests
{
    /// <summary>Every door and drawer of the house opened at once: none may pass through another.</summary>
    [Theory]
    [InlineData(GameModel.Easy)]
    [InlineData(GameModel.Hard)]
    public void NoOpenDoorOrDrawerRunsIntoAnother(GameModel difficulty)
    {
        using var bench = new PropBench(difficulty);
        var movers = BattlePropsCtrl.Current!.propsList.Select(model => model.view).OfType<DoorProp>()
            .Where(prop => prop.interactionType is DoorProp.InteractionType.Movement or DoorProp.InteractionType.Rotation).ToList();
        // Without a sliding part in the list the check below could pass while testing less than it
        // claims.
        Assert.Contains(movers, prop => prop.interactionType == DoorProp.InteractionType.Movement);
        movers.ForEach(Open);

        // Pairing each mover with later ones only tests a pair once and never a mover with itself:
        // three movers give 0-1, 0-2 and 1-2.
        var clashes = movers.SelectMany((one, i) => movers.Skip(i + 1).Where(other => Meet(one, other))
            .Select(other => $"{one.Owner.Name} at {one.Transform.Position:F1} meets {other.Owner.Name} at {other.Transform.Position:F1}"));
        Assert.Empty(clashes);
    }

    private static void Open(DoorProp prop)
    {
        // The moving part may be a child of the prop. openValue is a local position for a sliding
        // part, but Euler angles for a turning one.
        var part = prop.m_transform ?? prop.Transform;
        if (prop.interactionType == DoorProp.InteractionType.Movement)
            part.LocalPosition = prop.openValue;
        else
            part.LocalRotation = Quaternion.Euler(prop.openValue.X, prop.openValue.Y, prop.openValue.Z);
    }

    private static bool Meet(PropsView one, PropsView other)
    {
        // Triggers are left out because they block nothing; hidden colliders are counted as well.
        static IEnumerable<Collider> Solids(PropsView prop) =>
            prop.Owner.GetAllInChildren<Collider>(includeHidden: true).Where(each => !each.IsTrigger);

        var theirs = Solids(other).ToList();
        return Solids(one).Any(mine => theirs.Exists(solid => solid.Solid.Overlaps(mine.Solid)));
    }
}
