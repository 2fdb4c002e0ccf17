namespace Duskwend.Game;

/// <summary>Holds the callbacks for the outcome of the real-name registration, which the phone runs. Each is called at most once.</summary>
public class ZQAntiAddictionSDKBase
{
    private Action<string, string>? RegisterSuccess;
    private Action? RegisterFailed;
    private Action? RegisterClose;

    public bool isAntiAddictionSwitch { get; set; } = true;

    public virtual void ZQInit()
    {
    }

    /// <summary>Takes all three callbacks or, when one is missing, none.</summary>
    public virtual void ZQShowRegister(Action<string, string>? success, Action? failed, Action? close)
    {
        if (success != null && failed != null && close != null)
            (RegisterSuccess, RegisterFailed, RegisterClose) = (success, failed, close);
    }

    public virtual void ZQRegister(string UserName, string idCard)
    {
    }

    public virtual void ZQLogin()
    {
    }

    public virtual bool ZQAtadSwitch() => true;

    public void OnRegisterSuccessCallBack(string? state)
    {
        if (state?.Split('|') is [var first, var second, ..])
        {
            RegisterSuccess?.Invoke(first, second);
            RegisterSuccess = null;
        }
    }

    public void OnRegisterFaileCallBack()
    {
        RegisterFailed?.Invoke();
        RegisterFailed = null;
    }

    public void OnRegisterCloseCallBack()
    {
        RegisterClose?.Invoke();
        RegisterClose = null;
    }
}

/// <summary>Android needs nothing sent: its side starts the registration by itself.</summary>
public sealed class ZQAntiAddictionSDKAndroid : ZQAntiAddictionSDKBase;

/// <summary>The age classes of a registered user.</summary>
public enum E_ZQUSerType
{
    ZQAAUSER_ADULT,
    ZQAAUSER_UNDER_18,
    ZQAAUSER_UNDER_16,
    ZQAAUSER_UNDER_8,
}

/// <summary>Stands for the state of a registration, which the phone keeps to itself.</summary>
public sealed class ZQState;
