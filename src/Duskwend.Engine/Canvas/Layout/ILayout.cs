namespace Duskwend.Engine;

/// <summary>A component that sizes its rectangle or places its children, after those have arranged themselves.</summary>
internal interface ILayout
{
    void Arrange();
}
