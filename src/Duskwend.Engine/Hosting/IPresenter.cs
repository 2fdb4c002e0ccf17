namespace Duskwend.Engine;

/// <summary>Whatever shows the game. A run without a window has none.</summary>
public interface IPresenter
{
    /// <summary>Called once a frame, when everything has moved and before the end-of-frame routines.</summary>
    void Draw();
}
