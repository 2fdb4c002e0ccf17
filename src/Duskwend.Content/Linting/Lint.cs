namespace Duskwend.Content;

/// <summary>The baked package as the rules see it, and what they have found wrong with it.</summary>
public sealed class Lint(PackageWriter package)
{
    private readonly List<string> problems = [];

    public IReadOnlyList<string> Problems => problems;

    public IReadOnlyDictionary<string, Asset> Assets => package.Assets;

    public T? Find<T>(string path) where T : Asset => Assets.GetValueOrDefault(path) as T;

    /// <summary>Every such component in every scene and template, with the path of its asset.</summary>
    public IEnumerable<(string Asset, T Component)> Components<T>() where T : class =>
        from pair in Assets
        where pair.Value is Template
        from component in ((Template)pair.Value).Root.GetAllInChildren<T>(includeHidden: true)
        select (pair.Key, component);

    /// <summary>The levels as the game will read them.</summary>
    public GameLevelData[] Levels => field ??= GameJson.Read<GameLevelData[]>(Find<TextAsset>(LevelTable.Path)?.Text ?? "[]")!;

    public IReadOnlySet<int> TextIds => field ??= TextTable.Gather().Select(text => text.ID).ToHashSet();

    /// <summary>Reports it if the package lacks an asset that code or content names.</summary>
    public T? Require<T>(string path, string namedBy) where T : Asset
    {
        var asset = Find<T>(path);
        if (asset is null)
            Report(namedBy, $"it names the {typeof(T).Name} {path}, which the package lacks");
        return asset;
    }

    /// <param name="place">The asset, and within it the object and field.</param>
    /// <param name="fault">What is wrong there.</param>
    public void Report(string place, string fault) => problems.Add($"{place}: {fault}");

    public void Report(string asset, Component component, string field, string fault) =>
        Report($"{asset}: {component.Owner.Path} {component.GetType().Name}.{field}", fault);
}
