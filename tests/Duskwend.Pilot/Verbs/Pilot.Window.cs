namespace Duskwend.Pilot;

public sealed partial class Pilot
{
    /// <summary>With a window, draws this frame, fails if it is blank, and writes it to the folder of pictures if there is one.</summary>
    public Pilot Shot(string name) => Step($"picture {name}");

    internal void ShootFailure() => Shot("failure");

    private void ShowInWindow() => Step("no window");

    private void CloseWindow() => Step("no window");
}
