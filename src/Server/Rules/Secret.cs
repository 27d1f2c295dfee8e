using System.Security.Cryptography;
using System.Text;

namespace Vyx.Server.Rules;

/// <summary>Makes and hashes credentials. They are long and random, so a fast unsalted hash protects them.</summary>
internal static class Secret
{
    // Typed by hand, so without 0, 1, I and O.
    private const string CodeLetters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    public static string NewToken() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    public static string NewTransferCode() => RandomNumberGenerator.GetString(CodeLetters, 12);

    public static int NewTransferNumber() => RandomNumberGenerator.GetInt32(100_000, 1_000_000);

    public static string Hash(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
