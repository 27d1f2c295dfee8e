namespace Core.Network;

/// <summary>One request on its transport, as the <see cref="ApiClient"/> holds it.</summary>
public interface IConnectRequest : IRequestError
{
    /// <summary>Gives up a request that is under way. It then never completes.</summary>
    void Cancel();

    /// <summary>Hands the reply's data to the caller.</summary>
    void OnSuccess();

    Action<IRequestError>? OnErrorCallback { get; }

    /// <summary>Replaces the outcome with a failure that the client found by itself.</summary>
    void Fail(int code, string message);
}

public interface IConnectRequest<U, D> : IConnectRequest
{
    void Initialize(string path, U uploadData, Action<D>? onSuccess, Action<IRequestError>? onError);

    void Send(Action<IConnectRequest<U, D>> onCompleted, Action<IConnectRequest> onCancel, Action<IConnectRequest> onResend);
}
