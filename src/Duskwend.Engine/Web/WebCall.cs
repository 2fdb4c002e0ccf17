using System.Collections;
using System.Text;

namespace Duskwend.Engine;

/// <summary>One request on its way. A routine yields it and then reads the outcome.</summary>
public sealed class WebCall : IEnumerator
{
    /// <summary>A failure is held back this long, so that a caller who retries at once cannot flood a network.</summary>
    private const float ShortestFailure = 1;

    private readonly Task<WebReply> reply;
    private readonly double began = Time.RealElapsed;

    internal WebCall(Task<WebReply> reply) => this.reply = reply;

    public bool IsDone => reply.IsCompleted && (reply.Result.Error == null || Time.RealElapsed - began >= ShortestFailure);

    /// <summary>Why the request failed, by transport or by status; null when it succeeded.</summary>
    public string? Error => Outcome.Error;

    public byte[] Bytes => Outcome.Body;

    public string Text => Encoding.UTF8.GetString(Bytes);

    object? IEnumerator.Current => null;

    private WebReply Outcome => IsDone ? reply.Result : throw new InvalidOperationException("The request has not finished.");

    bool IEnumerator.MoveNext() => !IsDone;

    void IEnumerator.Reset() => throw new NotSupportedException();
}

internal sealed record WebReply(byte[] Body, string? Error);
