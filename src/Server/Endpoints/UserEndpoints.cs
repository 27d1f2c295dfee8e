/*
 * Lets a device sign in and lets an account move to another device. Signing in takes two calls in
 * order: the device fetches a nonce, then redeems it for the token that the other endpoints
 * authenticate with. A transfer also takes two: one call issues a code and a number, and the other
 * presents both. The handlers get the bare transaction, as no player is known yet.
 */
using Vyx.Server.Rules;

namespace Vyx.Server.Endpoints;

/// <summary>Sign-in and account transfer: the four endpoints that need no token.</summary>
internal static class UserEndpoints
{
    public const string NoncePath = "user/nonce/";
    public const string SignInPath = "user/auth/";

    public static void AddTo(EndpointTable table)
    {
        table.AddAnonymous<DeviceRequest>(NoncePath, IssueNonce);
        table.AddAnonymous<SignInRequest>(SignInPath, SignIn);
        table.AddAnonymous<DeviceRequest>("user/takeover/generate/", IssueTransferCode);
        table.AddAnonymous<MoveRequest>("user/takeover/move/", Move);
    }

    private static NonceReply IssueNonce(Transaction transaction, DeviceRequest request) =>
        new(transaction.SignIn.IssueNonce(request.DeviceId));

    private static SignInReply SignIn(Transaction transaction, SignInRequest request)
    {
        // Redeem takes the nonce together with the device id and yields the player along with the
        // token, so no separate lookup of the account is needed.
        var (player, token) = transaction.SignIn.Redeem(request.DeviceId, request.Nonce);
        return new SignInReply(token, player.Account.InquiryNumber, player.Account.IsTutorialCompleted);
    }

    private static TransferCodeReply IssueTransferCode(Transaction transaction, DeviceRequest request)
    {
        // The pair belongs together: Move hands both the code and the number back to Transfers.
        var (code, number) = transaction.Transfers.Issue(request.DeviceId);
        return new TransferCodeReply(code, number);
    }

    private static MoveReply Move(Transaction transaction, MoveRequest request)
    {
        // A null account means the move did not happen. It is reported as Success false in a
        // normal reply, not thrown as a refusal.
        var account = transaction.Transfers.Move(request.DeviceId, request.Code, request.AuthNumber);
        return new MoveReply(account is not null, account?.InquiryNumber ?? "");
    }

    internal sealed record DeviceRequest(string DeviceId);

    private sealed record NonceReply(string Nonce);

    internal sealed record SignInRequest(string DeviceId, string Nonce);

    private sealed record SignInReply(string Token, string InquiryNumber, bool IsTutorialCompleted);

    private sealed record TransferCodeReply(string Code, int AuthNumber);

    private sealed record MoveRequest(string DeviceId, string Code, int AuthNumber);

    private sealed record MoveReply(bool Success, string InquiryNumber);
}
