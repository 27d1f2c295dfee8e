using Core.Network;

namespace Middleware.Network;

/// <summary>A step of the login chain. It is made long before it is sent, and takes the credentials only then.</summary>
public abstract class LoginRequestBase<U, D>() : RequestBase<U, D>(default!)
    where U : IJsonFormatter
    where D : IJsonParser, new()
{
    private Action? mOnSucceedCallback;

    public override bool IsCheckLoginStatus => false;

    protected static ApiConfiguration Configuration => ApiConfiguration.Instance;

    public void Send(Action onSucceed)
    {
        mOnSucceedCallback = onSucceed;
        Send();
    }

    /// <summary>Shaped as a processor of the local transport, but never entered there: only the server can sign in.</summary>
    public byte[] OnProcessLocalApi(object? uploadData) => [];

    protected override void PreSend()
    {
        UploadDataInstance = CreateUploadData();
        OnSuccessEvent += OnReply;
    }

    protected abstract U CreateUploadData();

    /// <summary>Keeps what the reply brought, and calls <see cref="Succeed"/> when the step is over.</summary>
    protected abstract void OnReply(D reply);

    protected void Succeed() => mOnSucceedCallback?.Invoke();
}
