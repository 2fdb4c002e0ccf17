namespace Duskwend.Game;

/// <summary>The points of a node at which AIs may attack, hide or leave.</summary>
public sealed class PositionInfoRecorder
{
    public readonly List<GameTaskAiPointInfo> attackPositionInfos = [];
    public readonly List<GameTaskAiPointInfo> hidePositionInfos = [];
    public readonly List<GameTaskAiPointInfo> evacuatePositionInfos = [];

    public void Clear()
    {
        attackPositionInfos.Clear();
        hidePositionInfos.Clear();
        evacuatePositionInfos.Clear();
    }
}
