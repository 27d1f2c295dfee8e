namespace Vyx.Engine;

public enum WebOutcome
{
    Pending,

    /// <summary>No answer: no connection, a broken one, or none in time.</summary>
    TransportFailure,

    /// <summary>The server answered with a status of 400 or above.</summary>
    HttpError,

    Reply,
}

/// <summary>A request that <see cref="WebClient"/> has under way, and then its outcome.</summary>
public sealed class WebRequest : AsyncOperation
{
    private readonly CancellationTokenSource mCancellation = new();

    internal WebRequest(long startedAt, Func<CancellationToken, Task<WebResult>> start)
    {
        StartedAt = startedAt;
        Work = start(mCancellation.Token);
    }

    public WebOutcome Outcome => Result.Outcome;

    /// <summary>0 after a transport failure.</summary>
    public int StatusCode => Result.StatusCode;

    /// <summary>Empty for a reply.</summary>
    public string Error => Result.Error;

    /// <summary>Empty except for a reply.</summary>
    public byte[] Body => Result.Body;

    internal long StartedAt { get; }

    internal Task<WebResult> Work { get; }

    internal WebResult Result { get; set; } = new(WebOutcome.Pending, 0, "", []);

    internal bool IsAborted { get; private set; }

    /// <summary>Gives the request up. It then never completes, though the server may have acted on it.</summary>
    public void Abort()
    {
        IsAborted = true;
        StopWork();
    }

    internal void StopWork() => mCancellation.Cancel();
}

internal sealed record WebResult(WebOutcome Outcome, int StatusCode, string Error, byte[] Body)
{
    public static WebResult Failure(string error) => new(WebOutcome.TransportFailure, 0, error, []);

    public static WebResult HttpError(int status, string? reason) =>
        new(WebOutcome.HttpError, status, $"HTTP {status} {reason}", []);

    public static WebResult Reply(int status, byte[] body) => new(WebOutcome.Reply, status, "", body);
}
