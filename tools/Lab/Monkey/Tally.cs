/*
 * Counters that the outings of a run add to and that are printed once at its end, with a digest by
 * which two runs can be compared.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vyx.Lab.Monkey;

/// <summary>The figures of a whole run.</summary>
internal sealed class Tally
{
    private readonly IncrementalHash mDigest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);

    /// <summary>Of random play, without those of the checks for hangs.</summary>
    public int Frames { get; set; }

    /// <summary>
    /// Counted after the act, so one that ends in a finding is left out.
    /// </summary>
    public int Actions { get; set; }

    public int Requests { get; set; }

    /// <summary>
    /// Repeats of a demand to update are not counted, only the first.
    /// </summary>
    public int Faults { get; set; }

    public int Restarts { get; set; }

    public int HangChecks { get; set; }

    public int ExplainedErrors { get; set; }

    public int Errors { get; set; }

    public int Hangs { get; set; }

    public HashSet<string> Screens { get; } = [];

    public HashSet<string> Endpoints { get; } = [];

    /// <summary>
    /// Feeds one running hash, so the order of happenings matters too.
    /// </summary>
    public void Digest(string happening) => mDigest.AppendData(Encoding.UTF8.GetBytes(happening));

    public void Print() => Console.WriteLine($"""
        frames: {Frames}
        actions: {Actions}
        requests: {Requests}
        faults_injected: {Faults}
        restarts: {Restarts}
        hang_checks: {HangChecks}
        explained_errors: {ExplainedErrors}
        endpoints_reached: {Endpoints.Count}
        screens_visited: {Screens.Count}
        errors: {Errors}
        hangs: {Hangs}
        digest: {Convert.ToHexStringLower(mDigest.GetCurrentHash())[..16]}
        """);
}
