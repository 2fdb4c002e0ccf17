namespace Duskwend.Engine;

/// <summary>
/// A component that hears of trigger overlaps. Both objects of an overlap are told; one of them must be a
/// <see cref="CharacterController"/> or belong to a <see cref="RigidBody"/>.
/// </summary>
public interface ITriggerListener
{
    void TriggerEntered(Collider other)
    {
    }

    /// <summary>Called on every later physics step of the overlap.</summary>
    void TriggerStayed(Collider other)
    {
    }

    /// <summary>Also called when either collider is switched off, but not when it is destroyed.</summary>
    void TriggerLeft(Collider other)
    {
    }
}
