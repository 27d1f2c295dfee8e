/*
 * Posts the packaged upload data to the base address plus path, and sorts the ending into a
 * transport failure, an HTTP error or a delivered reply. Start runs again for a resend, so headers
 * and body are built anew each time. Each ending goes through Complete, which calls back into the
 * client.
 */
namespace Core.Network;

/// <summary>Posts a request to the server, and turns what comes back into a result code.</summary>
public sealed class HttpConnectRequest<U, D> : ConnectRequestBase<U, D>
    where U : IJsonFormatter
    where D : IJsonParser, new()
{
    private static IApiConfiguration Configuration => ApiConfiguration.Instance;

    private string Url => Configuration.UrlBase + Path;

    protected override Action Start()
    {
        var headers = Configuration.OnGenerateHttpHeaders();
        var post = Application.Current.Web.Post(Url, headers, Configuration.OnPackageUploadData(UploadData));
        post.Completed += _ => OnPostCompleted(post);
        // The base class calls this to give the attempt up, in Cancel and so also before a resend.
        return post.Abort;
    }

    private void OnPostCompleted(WebRequest post)
    {
        switch (post.Outcome)
        {
            case WebOutcome.TransportFailure:
                Complete(ApiConfiguration.Codes.NetworkError, post.Error, post.Error);
                break;
            case WebOutcome.HttpError:
                Complete(post.StatusCode, post.Error, post.Error);
                break;
            // Delivery alone is not success: the status code inside the package decides which
            // handler runs.
            default:
                var package = Configuration.OnUnpackageDownloadData<D>(post.Body);
                Complete(package.StatusCode, package.ErrorMessage, package.ErrorMessageDetail, package.Data);
                break;
        }
    }
}
