/*
 * Changes the currency fields of the given Account directly, earnings through Capped and spending
 * through Pay, and holds no balance of its own.
 */
using Vyx.Server.Storage;

namespace Vyx.Server.Rules;

/// <summary>The three currencies. None goes below zero or beyond what the client can count.</summary>
public sealed class Wallet(Account account)
{
    public const int Limit = 999_999_999;

    /// <summary>
    /// The sum arrives as a long, so it cannot wrap around as an int would before it is cut:
    /// 999,999,990 + 20 becomes 999,999,999 and the rest is lost.
    /// </summary>
    public static int Capped(long amount) => (int)Math.Min(amount, Limit);

    public void EarnUni(long amount) => account.Uni = Capped(account.Uni + amount);

    public void EarnJewels(long amount) => account.Jewels = Capped(account.Jewels + amount);

    public void EarnProofs(long amount) => account.Proofs = Capped(account.Proofs + amount);

    public void SpendUni(int price) => account.Uni = Pay(account.Uni, price, "not_enough_uni", "ユニ");

    public void SpendJewels(int price) => account.Jewels = Pay(account.Jewels, price, "not_enough_jewels", "ジュエル");

    public void SpendProofs(int price) => account.Proofs = Pay(account.Proofs, price, "not_enough_proofs", "証");

    /// <summary>
    /// A price equal to the balance is accepted and leaves 0. A refusal is thrown before the caller
    /// assigns, so the balance stays.
    /// </summary>
    private static int Pay(int balance, int price, string code, string currency) =>
        balance >= price ? balance - price : throw new Refusal(code, $"{currency}が足りません。");
}
