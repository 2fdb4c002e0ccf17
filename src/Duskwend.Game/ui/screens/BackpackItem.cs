/*
 * Shows one prop and its amount, or nothing after Reset, which must run before a cell is filled
 * again because Init only ever switches things on.
 */
namespace Duskwend.Game;

/// <summary>A cell of the backpack window.</summary>
public sealed class BackpackItem : Component
{
    public UIBtnBase btn = null!;

    /// <summary>The highlight of the selected cell.</summary>
    public SceneObject bg = null!;

    public Image icon = null!;
    public Text propCount = null!;

    public bool empty { get; private set; } = true;

    public int count { get; private set; }

    public ViewTakeProp? prop { get; private set; }

    public void Init(ViewTakeProp prop, int count)
    {
        this.prop = prop;
        this.count = count;
        empty = false;
        icon.Sprite = prop.icon;
        icon.IsEnabled = true;
        // A single prop shows no number. Init does not hide an old one, so going from 3 to 1
        // without Reset would still show 3.
        if (count > 1)
        {
            propCount.Value = count.ToString();
            propCount.Owner.SetActive(true);
        }
    }

    public void Reset()
    {
        empty = true;
        count = 0;
        prop = null;
        bg.SetActive(false);
        icon.Sprite = null;
        icon.IsEnabled = false;
        propCount.Owner.SetActive(false);
    }
}
