namespace Duskwend.Game;

/// <summary>The hints of one level node, shown in turn after each death there.</summary>
[Saved]
public sealed class TextID
{
    public int nodeID;
    public List<int> text = [];

    /// <summary>The kind of death that these hints speak to; of a node's records, the one that fits the death is used.</summary>
    public HowCaught caught;

    /// <summary>The hint at <paramref name="index"/>, which moves on to the next and wraps round.</summary>
    public string Next(ref int index)
    {
        if (text.Count == 0)
            return "";

        var id = text[index % text.Count];
        index = (index + 1) % text.Count;
        return LanguageController.Instance.GetContent(id);
    }
}
