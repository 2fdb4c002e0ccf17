namespace Duskwend.Game;

/// <summary>Where the dog waits for one key item.</summary>
[Saved]
public sealed class KeyPropData
{
    public int id;
    public Transform point = null!;
}

/// <summary>The places in a scene where the dog waits for key items.</summary>
public sealed class KeyPropDogFindPoint : SceneSingleton<KeyPropDogFindPoint>
{
    public List<KeyPropData> keyPropDatas = [];

    public Transform? GetStay(int id) => keyPropDatas.Find(data => data.id == id)?.point;
}

/// <summary>The places in a scene where the dog can idle by a door.</summary>
public sealed class DogIdlePoint2Door : SceneSingleton<DogIdlePoint2Door>
{
    public Transform[] points = [];

    public Transform? GetNearestPoint() =>
        Dog.dog is { } dog ? points.MinBy(point => Vector3.Distance(point.Position, dog.GetPosition())) : null;
}
