namespace Core.Network;

/// <summary>What the transports share. One object serves one request for its whole life, resends included.</summary>
public abstract class ConnectRequestBase<U, D> : IConnectRequest<U, D>
{
    private Action? mAbort;

    public string Path { get; private set; } = "";

    public int ErrorType { get; private set; } = ApiConfiguration.Codes.Default;

    public string? ErrorMessage { get; private set; } = "";

    public string? ErrorMessageDetail { get; private set; } = "";

    public Action<IRequestError>? OnErrorCallback { get; private set; }

    protected U UploadData { get; private set; } = default!;

    private D? DownloadData { get; set; }

    private Action<D>? OnSuccessCallback { get; set; }

    private Action<IConnectRequest<U, D>>? OnCompletedCallback { get; set; }

    private Action<IConnectRequest>? OnCancelCallback { get; set; }

    private Action<IConnectRequest>? OnResendCallback { get; set; }

    public void Initialize(string path, U uploadData, Action<D>? onSuccess, Action<IRequestError>? onError)
    {
        Path = path;
        UploadData = uploadData;
        OnSuccessCallback = onSuccess;
        OnErrorCallback = onError;
    }

    public void Send(
        Action<IConnectRequest<U, D>> onCompleted, Action<IConnectRequest> onCancel, Action<IConnectRequest> onResend)
    {
        OnCompletedCallback = onCompleted;
        OnCancelCallback = onCancel;
        OnResendCallback = onResend;
        mAbort = Start();
    }

    public void Resend()
    {
        Cancel();
        OnResendCallback?.Invoke(this);
        mAbort = Start();
    }

    public void Cancel()
    {
        if (mAbort is { } abort)
        {
            mAbort = null;
            abort();
            OnCancelCallback?.Invoke(this);
        }
    }

    public void OnSuccess() => OnSuccessCallback?.Invoke(DownloadData!);

    public void Fail(int code, string message) => (ErrorType, ErrorMessage, ErrorMessageDetail) = (code, message, message);

    /// <summary>Begins an attempt, which calls <see cref="Complete"/> in a later frame.</summary>
    /// <returns>What gives the attempt up.</returns>
    protected abstract Action Start();

    protected void Complete(int code, string? message, string? detail, D? data = default)
    {
        // Cleared first, so that a handler which resets the client cannot cancel the request that it is handling.
        mAbort = null;
        (ErrorType, ErrorMessage, ErrorMessageDetail) = (code, message, detail);
        DownloadData = data ?? DownloadData;
        OnCompletedCallback?.Invoke(this);
    }
}
