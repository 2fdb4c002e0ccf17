using Duskwend.Content;

if (args is not [var packageFolder])
{
    Console.Error.WriteLine("Give the folder to bake the package into.");
    return 2;
}

var package = new PackageWriter(GamePackage.Types);
var problems = Bakery.Bake(package, packageFolder);

// In this form the build shows each problem as an error of its own.
foreach (var problem in problems)
    Console.Error.WriteLine($"content : error DW0001: {problem}");
return problems.Count == 0 ? 0 : 1;
