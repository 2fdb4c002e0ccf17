using System.Text;

namespace Duskwend.Content;

/// <summary>What a first installation copies into the update folder. The game ships with no bundles, so the list is empty.</summary>
public sealed class FirstInstallFiles : Recipe
{
    public override void Bake(PackageWriter package)
    {
        package.File(HConstant.VERSION_TXT, Encoding.UTF8.GetBytes(HConstant.Game_Default_Version));
        package.File(HConstant.FIRST_PACKAGE_FILE_LIST, []);
    }
}
