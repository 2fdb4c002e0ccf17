using System.Globalization;

namespace Duskwend.Game;

/// <summary>Receives the Android side's reports of an advert's state.</summary>
public sealed class AdUACommunication : Component
{
    [Callable]
    public void OnAdStateChange(string state)
    {
        if (int.TryParse(state, CultureInfo.InvariantCulture, out var number))
            SDKMessage.GetInstance().MyAdSDKBase.OnAdStateChange((E_AdState)number);
    }
}
