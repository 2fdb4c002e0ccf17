namespace Duskwend.Game;

/// <summary>Where a prop's scene object comes from.</summary>
public enum PropsCreatState
{
    /// <summary>Made from its template, at the record's position.</summary>
    CreatWorld,

    /// <summary>Made from its template, under the <see cref="MapParent"/> that the record names.</summary>
    CreatLocal,

    /// <summary>Already in the scene, marked by a <see cref="MapSceneProps"/>.</summary>
    CurrentExit,
}
