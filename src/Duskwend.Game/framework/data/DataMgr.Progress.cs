namespace Duskwend.Game;

public sealed partial class DataMgr
{
    private readonly Dictionary<string, GameProgressData[]> progressData = [];

    /// <summary>The key-prop steps of a difficulty. Every caller gets the same entries and sees the others' changes.</summary>
    public GameProgressData[] GetGameProgressConfig(GameModel gameModel) => progressData[gameModel.ToString()];

    private void InitGameProgressConfig(Dictionary<string, ProgressData?[]> config)
    {
        foreach (var (difficulty, records) in config)
            progressData.TryAdd(difficulty, Array.ConvertAll(records, record => record?.ToEntry()!));
    }
}
