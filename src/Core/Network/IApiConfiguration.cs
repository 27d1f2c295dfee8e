namespace Core.Network;

/// <summary>Everything about talking to the server that differs from game to game.</summary>
public interface IApiConfiguration
{
    /// <summary>Called once <see cref="ApiClient.Instance"/> exists.</summary>
    void OnCreated();

    /// <summary>Ends in "/"; a request's path is appended as it is.</summary>
    string UrlBase { get; }

    /// <summary>Forgets the sign-in, and replaces the two requests of the login chain with unsent ones.</summary>
    void Reset();

    INetworkErrorType NetworkErrorType { get; }

    bool IsSignedUp { get; }

    bool IsSignedIn { get; }

    ISignupRequest SignupRequest { get; }

    ISigninRequest SigninRequest { get; }

    IReadOnlyList<KeyValuePair<string, string>> OnGenerateHttpHeaders();

    byte[] OnPackageUploadData<U>(U uploadData)
        where U : IJsonFormatter;

    /// <summary>Never throws: an unreadable reply is a package with a result code of its own.</summary>
    IDownloadPackage<D> OnUnpackageDownloadData<D>(byte[] body)
        where D : IJsonParser, new();
}

/// <summary>The result codes that the pipeline itself needs to know.</summary>
public interface INetworkErrorType
{
    /// <summary>A request's code before its first outcome, and the key of the handler for codes that have none.</summary>
    int Default { get; }

    int Success { get; }

    int NetworkError { get; }

    int JsonParseError { get; }
}

/// <summary>A reply, taken out of its envelope.</summary>
public interface IDownloadPackage<out D>
{
    int StatusCode { get; }

    string? ErrorMessage { get; }

    string? ErrorMessageDetail { get; }

    D Data { get; }
}

public interface ISignupRequest
{
    /// <summary>Sending again only replaces the callback.</summary>
    void Send(Action onSucceed);
}

public interface ISigninRequest
{
    /// <inheritdoc cref="ISignupRequest.Send"/>
    void Send(Action onSucceed);
}
