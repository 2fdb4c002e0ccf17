namespace Duskwend.Game;

/// <summary>Takes photographs inside the game.</summary>
public static class ScreenShotUtil
{
    /// <summary>At the end of the frame, photographs a figure from three metres off and shows the picture on a mesh.</summary>
    public static void BeginSS(AIBase ai, SceneObject where) => GamePlay.Instance.StartCoroutine(Photograph(ai, where));

    public static Texture CaptureCamera(Camera camera, Rect rect)
    {
        var target = new RenderTexture(Math.Max(1, (int)rect.Width), Math.Max(1, (int)rect.Height));
        camera.Target = target;
        camera.DrawNow();
        var picture = target.ReadBack();
        camera.Target = null;
        target.Release();
        return picture;
    }

    private static IEnumerator Photograph(AIBase ai, SceneObject where)
    {
        yield return Wait.EndOfFrame;
        if (!where.Exists())
            yield break;
        var stand = new SceneObject("tempCamera");
        stand.Transform.Position = ai.GetPosition() + new Vector3(0, 1.3f, 3);
        stand.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        var camera = stand.Add<Camera>(added => added.FieldOfView = 57);
        where.Get<MeshRenderer>()?.Material.Texture = CaptureCamera(camera, new Rect(0, 0, Screen.Width, Screen.Height));
        stand.Destroy();
    }
}
