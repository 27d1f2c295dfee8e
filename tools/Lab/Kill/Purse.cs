namespace Vyx.Lab.Kill;

/// <summary>The three currencies of an account. Sums may go below zero, since they also stand for changes.</summary>
internal readonly record struct Purse(long Uni, long Jewels, long Proofs)
{
    public static Purse operator +(Purse left, Purse right) =>
        new(left.Uni + right.Uni, left.Jewels + right.Jewels, left.Proofs + right.Proofs);

    public override string ToString() => $"{Uni} Uni, {Jewels} jewels and {Proofs} proofs";
}
