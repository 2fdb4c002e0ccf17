namespace Duskwend.Game;

/// <summary>A bottle of medicine, which gives back one hit point.</summary>
public sealed class MedicineProp : ViewTakeProp
{
    /// <summary>The name by which the backpack is searched for a bottle.</summary>
    public const string ObjectName = "YaoPing02(Clone)";

    public override bool canUse() => PlayerRole?.hp < Role.FullHp;

    public override void Use()
    {
        base.Use();
        if (canUse())
        {
            PlayerRole!.ChangeHp(1);
            PlayTakeSound();
            UmengBase.GetInstance().PropConsume($"{m_name}:drug", 1, 0);
        }

        inActivity = false;
    }

    /// <summary>No item unlocks medicine.</summary>
    public override void Interactive(ViewTakeProp prop)
    {
    }
}
