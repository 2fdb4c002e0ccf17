namespace Duskwend.Game;

/// <summary>Something that can be shown in the shop and handed to the player.</summary>
public interface IGoodObject
{
    string name { get; }

    string icon { get; }

    string describe { get; }

    void GetObjDirect(int count);
}
