namespace Duskwend.Game;

/// <summary>The figures an AI can wear. Each name is also that of a template under "AI/".</summary>
public enum AIModelID
{
    MWife,
    MGirl,
    Labrador,
    GermanShepherd,
    GoldenRetriever,
}

public enum AIType
{
    Enemy,
    Friend,
    Neutral,
}

public enum AISubType
{
    LadyGhost,
    LittleGirl,
    Fish,
    Dog,
}
