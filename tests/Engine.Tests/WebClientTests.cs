/*
 * Checks how web requests end, queue up, time out and read packaged files, without a real network.
 * The constructor puts a script in the device's network that records each message and leaves it
 * open until the test sets its answer. Requests move on while the player steps, and posts go out
 * one at a time, so a test steps, looks at what arrived, answers and steps again. Replies that
 * release a queued post need Settle instead of a plain step.
 */
using System.Net;
using System.Text;

namespace Vyx.Engine.Tests;

public sealed class WebClientTests : IDisposable
{
    private readonly Player mPlayer = Player.InScene(fixtures: new() { ["Package/Test.txt"] = "packed" });

    // What reached the server, and the means to answer it.
    private readonly List<(HttpRequestMessage Message, TaskCompletionSource<HttpResponseMessage> Answer)> mArrived = [];

    public WebClientTests() => mPlayer.Device.Network.Script = (message, _) =>
    {
        mArrived.Add((message, new TaskCompletionSource<HttpResponseMessage>()));
        return mArrived[^1].Answer.Task;
    };

    private WebClient Web => mPlayer.Application.Web;

    /// <summary>
    /// The paths in order of arrival run together, so "/a/c" means that a and c were sent, and b
    /// was not.
    /// </summary>
    private string Arrived => string.Concat(mArrived.Select(arrival => arrival.Message.RequestUri!.AbsolutePath));

    public void Dispose() => mPlayer.Dispose();

    /// <summary>
    /// Status 0 makes the network throw instead of answering. 399 and 400 mark the border between a
    /// reply and an error, and an error gives no body although the server sent one.
    /// </summary>
    [Theory]
    [InlineData(200, WebOutcome.Reply, "", "body")]
    [InlineData(399, WebOutcome.Reply, "", "body")]
    [InlineData(400, WebOutcome.HttpError, "HTTP 400 Bad Request", "")]
    [InlineData(0, WebOutcome.TransportFailure, "refused", "")]
    public void TheThreeOutcomesAreToldApartInTheNextFrame(int status, WebOutcome outcome, string error, string body)
    {
        mPlayer.Device.Network.Script = (_, _) =>
            status == 0 ? throw new HttpRequestException("refused") : Task.FromResult(Response(status));
        var request = Post("a");
        // Even an answer that is ready at once is not reported before the next step.
        Assert.Equal((false, WebOutcome.Pending), (request.IsDone, request.Outcome));

        mPlayer.Step();
        Assert.Equal((outcome, status, error), (request.Outcome, request.StatusCode, request.Error));
        Assert.Equal(body, Encoding.UTF8.GetString(request.Body));
    }

    [Fact]
    public void HeadersGoOutUnlessTheyCouldSmuggleAnother()
    {
        // The line break in the value would start a second header, so this post must fail before
        // it reaches the network, and must not hold up the next one.
        var forged = Web.Post("http://server/a", [new("DeviceId", "x\r\nAuthorization: y")], []);
        Web.Post("http://server/b", [new("Content-Type", "application/json"), new("DeviceId", "x")], []);
        mPlayer.Step();

        var message = Assert.Single(mArrived).Message;
        Assert.Equal(WebOutcome.TransportFailure, forged.Outcome);
        // The content type belongs to the headers of the content, other names to those of the
        // message.
        Assert.Equal("application/json", message.Content!.Headers.ContentType?.ToString());
        Assert.Equal(["x"], message.Headers.GetValues("DeviceId"));
    }

    [Fact]
    public void PostsGoOneAfterTheOtherAndAnAbortedOneIsSkipped()
    {
        var (first, aborted, last) = (Post("a"), Post("b"), Post("c"));
        aborted.Abort();
        mPlayer.Step();
        // The post to c waits because a has no answer yet.
        Assert.Equal("/a", Arrived);

        mArrived[0].Answer.SetResult(Response(200));
        Settle(() => mArrived.Count == 2);
        mArrived[1].Answer.SetResult(Response(200));
        Settle(() => last.IsDone);
        // An aborted request is dropped without ever counting as done.
        Assert.Equal(("/a/c", true, false), (Arrived, first.IsDone, aborted.IsDone));
    }

    [Fact]
    public void ATimeOutFreesTheQueueAndWhatTimedOutWaitingIsNeverSent()
    {
        var (stuck, waiting) = (Post("a"), Post("b"));
        mPlayer.StepSeconds(29);
        // Asked for 29 seconds after the others, so it is just one second old when they reach
        // their limit of 30.
        var later = Post("c");
        Assert.False(stuck.IsDone);

        mPlayer.StepSeconds(1);
        // Waiting in the queue counts towards the limit, so b fails although it was not sent.
        Assert.All([stuck, waiting], request => Assert.Equal(WebOutcome.TransportFailure, request.Outcome));
        Settle(() => mArrived.Count == 2);
        Assert.Equal(("/a/c", false), (Arrived, later.IsDone));
    }

    [Theory]
    [InlineData("Test.txt", 200)]
    [InlineData("../Scenes/Fixture.xml", 404)]
    public void ThePackageAddressServesOnlyThePackageFolder(string name, int status)
    {
        var request = Web.Get($"jar:file://{mPlayer.Application.DataPath}!/assets/{name}");
        mPlayer.Step();
        Assert.Equal(status, request.StatusCode);
    }

    private static HttpResponseMessage Response(int status) =>
        new((HttpStatusCode)status) { Content = new StringContent("body") };

    private WebRequest Post(string path) => Web.Post($"http://server/{path}", [], []);

    /// <summary>A queued post may go on from another thread, so this waits for it with the clock standing still.</summary>
    private void Settle(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // Time must not pass here, or the many steps of a slow wait could time out the very
            // requests being waited for.
            mPlayer.Step(TimeSpan.Zero);
            return condition();
        },
        TimeSpan.FromSeconds(20)));
}
