namespace Vyx.Engine;

/// <summary>Sends an application's web requests. Posts reach the server one after the other, in the order made.</summary>
public sealed class WebClient
{
    internal const string PackageName = "/package";

    private const string PackageAddress = $"jar:file://{PackageName}!/assets/";
    private const string PackageFolder = "Package/";

    private static readonly TimeSpan sTimeLimit = TimeSpan.FromSeconds(30);

    private readonly Host mHost;
    private readonly Action<Task> mWatch;
    private readonly List<WebRequest> mPending = [];
    private Task mLastPost = Task.CompletedTask;

    /// <param name="watch">Is given the work of every request, to be told when it has ended.</param>
    internal WebClient(Host host, Action<Task> watch) => (mHost, mWatch) = (host, watch);

    public WebRequest Post(string url, IEnumerable<KeyValuePair<string, string>> headers, byte[] body)
    {
        var headerList = headers.ToList();
        var request = Start(cancellation => SendAsync(mLastPost, () => CreatePost(url, headerList, body), cancellation));
        mLastPost = request.Work;
        return request;
    }

    public WebRequest Get(string url) => Start(cancellation => url.StartsWith(PackageAddress, StringComparison.Ordinal)
        ? Task.FromResult(ReadFromPackage(url[PackageAddress.Length..]))
        : SendAsync(Task.CompletedTask, () => new HttpRequestMessage(HttpMethod.Get, url), cancellation));

    internal void DeliverFinished()
    {
        if (mPending.Count == 0)
        {
            return;
        }

        // Settled from the last to the first, so that a later post is never seen to finish before an earlier one, and
        // one that timed out while waiting its turn is not sent after all.
        var finished = Enumerable.Reverse(mPending).Where(Settle).Reverse().ToList();
        foreach (var request in finished)
        {
            mPending.Remove(request);
            if (!request.IsAborted)
            {
                request.Complete();
            }
        }
    }

    internal void AbortAll() => Enumerable.Reverse(mPending).ToList().ForEach(request => request.Abort());

    private static HttpRequestMessage CreatePost(string url, List<KeyValuePair<string, string>> headers, byte[] body)
    {
        var message = new HttpRequestMessage(HttpMethod.Post, url) { Content = new ByteArrayContent(body) };
        foreach (var (name, value) in headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
            {
                throw new FormatException($"The header {name} holds a line break.");
            }

            _ = message.Headers.TryAddWithoutValidation(name, value)
                || message.Content.Headers.TryAddWithoutValidation(name, value);
        }

        return message;
    }

    /// <returns>Whether the request now has its result.</returns>
    private bool Settle(WebRequest request)
    {
        if (request.Work.IsCompleted)
        {
            request.Result = request.Work.Result;
        }
        else if (mHost.Clock.GetElapsedTime(request.StartedAt) >= sTimeLimit)
        {
            request.Result = WebResult.Failure("Request timeout");
            request.StopWork();
        }

        return request.Outcome != WebOutcome.Pending;
    }

    private WebRequest Start(Func<CancellationToken, Task<WebResult>> work)
    {
        var request = new WebRequest(mHost.Clock.GetTimestamp(), work);
        mPending.Add(request);
        mWatch(request.Work);
        return request;
    }

    private WebResult ReadFromPackage(string name) =>
        mHost.Content.FindFile(PackageFolder + name.Replace('\\', '/')) is { } file
            ? WebResult.Reply(200, System.Text.Encoding.UTF8.GetBytes(file.ReadText()))
            : WebResult.HttpError(404, "Not Found");

    /// <summary>Never throws: whatever goes wrong is a transport failure.</summary>
    private async Task<WebResult> SendAsync(Task previous, Func<HttpRequestMessage> create, CancellationToken cancellation)
    {
        try
        {
            await previous.ConfigureAwait(false);
            cancellation.ThrowIfCancellationRequested();
            using var message = create();
            using var invoker = new HttpMessageInvoker(mHost.Http, disposeHandler: false);

            // A handler that ignores the cancellation must not hold up the posts behind this one.
            using var response = await invoker.SendAsync(message, cancellation).WaitAsync(cancellation).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            return status >= 400
                ? WebResult.HttpError(status, response.ReasonPhrase)
                : WebResult.Reply(status, await response.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false));
        }
        catch (Exception exception)
        {
            return WebResult.Failure(exception.Message);
        }
    }
}
