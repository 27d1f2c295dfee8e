namespace Core.Network;

/// <summary>One request to the server. It is sent at most once.</summary>
public abstract class RequestBase
{
    protected RequestBase() => OnRegisterLocalProcessor();

    public bool IsSent { get; private set; }

    public virtual ConnectionType PreferredConnectionType { get; set; }

    /// <summary>Relative to the API's base address.</summary>
    public abstract string Path { get; }

    /// <summary>Whether the request waits for the login chain.</summary>
    public virtual bool IsCheckLoginStatus => true;

    public void Send()
    {
        if (IsSent)
        {
            return;
        }

        IsSent = true;
        PreSend();
        OnSend();
        PostSend();
    }

    /// <summary>The place to enter a processor in <see cref="LocalConnectionManager"/>. Called by the constructor.</summary>
    protected virtual void OnRegisterLocalProcessor()
    {
    }

    protected virtual void PreSend()
    {
    }

    protected abstract void OnSend();

    protected virtual void PostSend()
    {
    }
}

/// <summary>A request with its body and its reply. Only the handlers subscribed before sending are called.</summary>
public abstract class RequestBase<U, D>(U uploadData) : RequestBase
    where U : IJsonFormatter
    where D : IJsonParser, new()
{
    public event Action<D>? OnSuccessEvent;

    /// <summary>Raised for every result code but success, before that code's own handler.</summary>
    public event Action<IRequestError>? OnErrorEvent;

    public U UploadDataInstance { get; protected set; } = uploadData;

    protected override void OnSend() => ApiClient.Instance.SendRequest(
        Path, UploadDataInstance, OnSuccessEvent, OnErrorEvent, PreferredConnectionType, IsCheckLoginStatus);
}
