namespace Duskwend.Game;

/// <summary>Where the game's diagnostic texts and debug lines go. The shipped game writes and draws none of them.</summary>
public static class GameDebug
{
    public static void Log(object? value)
    {
    }

    public static void LogError(object? value)
    {
    }

    public static void LogBuff(Role role, string title)
    {
    }

    public static void DrawLine(Vector3 start, Vector3 end, Color color, float duration = 0)
    {
    }

    public static void DrawRay(Vector3 start, Vector3 direction, Color color = default, float duration = 0, bool depthTest = true)
    {
    }
}
