namespace Duskwend.Content;

/// <summary>"GamePlay/PostProcess": the richer picture that high quality switches on.</summary>
public sealed class FilmGrade : StartScenePart
{
    public override void FurnishHub(SceneObject hub)
    {
        var holder = hub.AddChild("PostProcess");
        holder.Add<ColorAdjustPost>(grade => (grade.Brightness, grade.Saturation, grade.Contrast) = (1.05f, 1.08f, 1.1f));
        holder.SetActive(false);
    }
}
