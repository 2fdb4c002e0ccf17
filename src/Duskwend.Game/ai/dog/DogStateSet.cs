namespace Duskwend.Game;

/// <summary>The dog's posture, named after the state that shows it or, for sitting, the one that ends it.</summary>
public enum DogAnim
{
    idle,
    prostrate_idle,
    Squat_to_idle,
    zhuanquan,
    walk,
}

/// <summary>Tells the dog which posture its animator has entered, so that it gets up before doing anything else.</summary>
public sealed class DogStateSet : StateHook
{
    public DogAnim anim;

    public override void Entered(Animator animator) => Dog.dog?.dogAnim = anim;
}
