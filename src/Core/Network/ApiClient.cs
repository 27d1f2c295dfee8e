using Core.Engine;
using Core.Logger;

namespace Core.Network;

/// <summary>
/// The road of every request: signs in first where needed, keeps track of what is in flight, and hands each finished
/// request to the handler of its result code.
/// </summary>
public sealed class ApiClient
{
    private static readonly AppLocal<ApiClient> sInstance = new();

    private readonly List<IConnectRequest> mRequestList = [];
    private readonly Dictionary<int, Action<IConnectRequest>> mErrorHanderDictionary = [];

    private ApiClient()
    {
        RegistErrorHandler(Codes.Success, OnSuccess);
        RegisterDefaultErrorHandler(DefaultErrorHandler);
    }

    /// <summary>The sends that wait for the login chain. Emptied once raised.</summary>
    public event Action? OnSigninEvent;

    public event Action? OnBeginConnectionEvent;

    /// <summary>Nothing is in flight any more. Requests sent from one another's handlers raise it once, after the last.</summary>
    public event Action? OnEndConnectionEvent;

    public static ApiClient Instance => sInstance.Value;

    public bool IsLogin => Configuration.IsSignedIn && Configuration.IsSignedUp;

    /// <summary>Sends that wait for the login chain do not count; the chain's own requests do.</summary>
    public bool IsInProgress => mRequestList.Count > 0;

    private static IApiConfiguration Configuration => ApiConfiguration.Instance;

    private static INetworkErrorType Codes => ApiConfiguration.Codes;

    public static void CreateInstance(IApiConfiguration configuration)
    {
        ApiConfiguration.Instance = configuration;
        sInstance.Value = new ApiClient();
        configuration.OnCreated();
    }

    public static void DestroyInstance()
    {
        sInstance.Value = null!;
        ApiConfiguration.Instance = null!;
    }

    /// <summary>Installs or replaces the one handler of a result code.</summary>
    public void RegistErrorHandler(int code, Action<IConnectRequest> handler) => mErrorHanderDictionary[code] = handler;

    public void RegisterDefaultErrorHandler(Action<IConnectRequest> handler) => RegistErrorHandler(Codes.Default, handler);

    /// <summary>Takes the next step of the login chain. After a failure it stands still until <see cref="Reset"/>.</summary>
    public void Login()
    {
        if (!Configuration.IsSignedUp)
        {
            Configuration.SignupRequest.Send(Login);
        }
        else if (!Configuration.IsSignedIn)
        {
            Configuration.SigninRequest.Send(CheckSigninStatus);
        }
    }

    public void SendRequest<U, D>(
        string path,
        U uploadData,
        Action<D>? onSuccess,
        Action<IRequestError>? onError,
        ConnectionType connectionType,
        bool isCheckLoginStatus)
        where U : IJsonFormatter
        where D : IJsonParser, new()
    {
        if (isCheckLoginStatus && !IsLogin)
        {
            OnSigninEvent += () => SendRequest(path, uploadData, onSuccess, onError, connectionType, isCheckLoginStatus);
            Login();
            return;
        }

        IConnectRequest<U, D> request = LocalConnectionManager.Instance.GlobalConnectionType.IsLocalConnection(connectionType)
            ? new LocalConnectRequest<U, D>()
            : new HttpConnectRequest<U, D>();
        Log.DebugLog(Tag.ApiClient, $"<color=magenta>Send Request</color>: {path}");
        request.Initialize(path, uploadData, onSuccess, onError);
        AddRequest(request);
        request.Send(OnCompleted, onCancel: RemoveRequest, onResend: AddRequest);
    }

    /// <summary>Forgets the sign-in and every request, queued or in flight. None of their handlers runs.</summary>
    public void Reset()
    {
        // Newest first: a post waits for the one before it, and would go out the moment that one is given up.
        foreach (var request in Enumerable.Reverse(mRequestList).ToList())
        {
            request.Cancel();
        }

        mRequestList.Clear();
        OnSigninEvent = null;
        Configuration.Reset();
    }

    private static void OnSuccess(IConnectRequest request)
    {
        Log.DebugLog(Tag.ApiClient, $"<color=magenta>Receive Response</color>: {request.Path}");
        request.OnSuccess();
    }

    private static void DefaultErrorHandler(IConnectRequest request) =>
        Log.DebugLog(Tag.ApiClient, $"{request.ErrorType}: {request.ErrorMessage}");

    /// <summary>A handler that throws has most likely missed a member of the reply, which then counts as unreadable.</summary>
    private static bool TryRun(Action<IConnectRequest>? handler, IConnectRequest request)
    {
        try
        {
            handler?.Invoke(request);
            return true;
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
            request.Fail(Codes.JsonParseError, exception.Message);
            return false;
        }
    }

    private void CheckSigninStatus()
    {
        if (IsLogin)
        {
            OnSigninEvent.InvokeEach();
            OnSigninEvent = null;
        }
    }

    /// <summary>The request leaves the list last, which makes one busy period of it and whatever its handlers send.</summary>
    private void OnCompleted(IConnectRequest request)
    {
        if (request.ErrorType != Codes.Success || !TryRun(RunHandlerOfCode, request))
        {
            TryRun(request.OnErrorCallback, request);
            if (!TryRun(RunHandlerOfCode, request))
            {
                // The code has changed, so this is another handler's turn.
                TryRun(RunHandlerOfCode, request);
            }
        }

        RemoveRequest(request);
    }

    private void RunHandlerOfCode(IConnectRequest request)
    {
        var handler = mErrorHanderDictionary.GetValueOrDefault(request.ErrorType) ?? mErrorHanderDictionary[Codes.Default];
        handler(request);
    }

    private void AddRequest(IConnectRequest request)
    {
        if (!IsInProgress)
        {
            OnBeginConnectionEvent.InvokeEach();
        }

        mRequestList.Add(request);
    }

    private void RemoveRequest(IConnectRequest request)
    {
        mRequestList.Remove(request);
        if (!IsInProgress)
        {
            OnEndConnectionEvent.InvokeEach();
        }
    }
}
