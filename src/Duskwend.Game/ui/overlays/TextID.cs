namespace Duskwend.Game;

/// <summary>The hints of one level node, shown in turn after each death there.</summary>
[Saved]
public sealed class TextID
{
    public int nodeID;
    public List<int> text = [];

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
