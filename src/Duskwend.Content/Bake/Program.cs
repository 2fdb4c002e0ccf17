using Duskwend.Content;

if (args is not [var packageFolder, .. var update] || update is not ([] or ["--update", _, _, _, ..]))
{
    Console.Error.WriteLine("Give the folder to bake the package into and, for an update: --update FOLDER VERSION ASSET...");
    return 2;
}

var package = new PackageWriter(GamePackage.Types);
var problems = Bakery.Bake(package, packageFolder);
if (update is [_, var updateFolder, var version, .. var paths] && problems.Count == 0)
    problems = new UpdateSet(GamePackage.Types).Write(updateFolder, version, package.Assets, paths);

// In this form the build shows each problem as an error of its own.
foreach (var problem in problems)
    Console.Error.WriteLine($"content : error DW0001: {problem}");
return problems.Count == 0 ? 0 : 1;
