namespace Duskwend.Engine;

/// <summary>A component that hears when a moving body strikes something. The body's object and the struck one are both told.</summary>
public interface IContactListener
{
    void Touched(Contact contact);
}

/// <summary>The first touch between a body and a collider; the normal points away from <paramref name="Other"/>.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);
