namespace Duskwend.Content;

/// <summary>The broker's client, which stays silent until something makes a request.</summary>
public sealed class BrokerClient : StartScenePart
{
    public override void FurnishHub(SceneObject hub) => hub.AddChild("MqttBridge").Add<MqttBridgeClient>();
}
