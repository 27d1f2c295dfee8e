namespace Core.Network;

/// <summary>What error handlers see of a finished request.</summary>
public interface IRequestError
{
    string Path { get; }

    /// <summary>The result code: negative for the client's own, 1 to 99 for the server's, an HTTP status from 100 on.</summary>
    int ErrorType { get; }

    string? ErrorMessage { get; }

    string? ErrorMessageDetail { get; }

    /// <summary>Posts the same upload data again, with fresh headers, for the same handlers.</summary>
    void Resend();
}
