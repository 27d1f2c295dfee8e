/*
 * Runs the processor found under the request's path in a routine and completes with the success
 * code, without a web request.
 */
using Core.Engine;

namespace Core.Network;

/// <summary>Answers a request one frame later from a processor of <see cref="LocalConnectionManager"/>.</summary>
public sealed class LocalConnectRequest<U, D> : ConnectRequestBase<U, D>
{
    private static readonly AppLocal<PrivateBehaviour> sRunner =
        new(() => PersistentObject.Create<PrivateBehaviour>("LocalConnectRequest"));

    protected override Action Start() => sRunner.Value.StartRoutine(Process_IE()).Stop;

    private IEnumerator Process_IE()
    {
        // Puts Complete after Start has returned; otherwise the base class would store the stop
        // action of a request already finished.
        yield return null;
        var answer = LocalConnectionManager.Instance[Path](UploadData);
        Complete(ApiConfiguration.Codes.Success, "", "", answer is D data ? data : default);
    }

    private sealed class PrivateBehaviour : Component;
}
