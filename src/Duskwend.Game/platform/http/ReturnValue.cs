namespace Duskwend.Game;

/// <summary>The backend's answer to an upload.</summary>
public abstract class ReturnValueBase<T>
{
    public int result;
    public int msgCode;

    /// <summary>A result of 1 is a success.</summary>
    public bool GetState() => result == 1;
}

public sealed class ReturnValue<T> : ReturnValueBase<T>
{
    public T? data;
}

public sealed class ReturnValueArray<T> : ReturnValueBase<T>
{
    public T[]? data;
}
