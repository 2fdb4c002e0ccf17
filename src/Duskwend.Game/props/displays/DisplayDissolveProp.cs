namespace Duskwend.Game;

/// <summary>An apparition, which does not just vanish but dissolves over a second.</summary>
public sealed class DisplayDissolveProp : DisplaySwitchProp
{
    /// <summary>The parts that dissolve.</summary>
    public List<SceneObject> render = [];

    private readonly List<Material> mat = [];

    public override void ObjShow()
    {
        SetDissolved(0);
        base.ObjShow();
    }

    public override void ObjHide() => BattleController.Instance.StartMissionRoutine(Dissolve(Transform));

    protected override void Started()
    {
        base.Started();
        mat.AddRange(render.Select(part => part.Get<MeshRenderer>()?.Material).OfType<Material>());
    }

    /// <summary>Runs to its end even if the prop's own object is destroyed meanwhile, so the dog still hears of it.</summary>
    private IEnumerator Dissolve(Transform at)
    {
        var (display, dissolving) = (Display, model);
        BattleController.Instance.GetCtrl<BattleEffectCtrl>()?.Play(EffectName.DissolveParticel, at.Position, Vector3.Zero);
        AudioController.Instance.PlayOneShot(AudioName.Dissolve);
        yield return null;
        for (var dissolved = 0f; mat.Count > 0 && dissolved < 1;)
        {
            dissolved += Time.Delta;
            SetDissolved(Math.Min(dissolved, 1));
            yield return null;
        }

        if (display.Exists())
            display.SetActive(false);

        if (dissolving is not null)
            EventCenter.Dispatch(ConstKey.Event_Dog2Follow1, dissolving);
    }

    private void SetDissolved(float share)
    {
        foreach (var material in mat)
            material.SetFloat(Material.DissolveProperty, share);
    }
}
