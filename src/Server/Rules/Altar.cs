using Vyx.Server.Storage;

namespace Vyx.Server.Rules;

/// <summary>Prayers for the next run. Repeating one changes nothing.</summary>
public sealed class Altar(Player player)
{
    private Prayers Prayers
    {
        get => player.Account.Prayers;
        set => player.Account.Prayers = value;
    }

    public void PrayForUni()
    {
        if (Prayers.UniFactor == 1)
        {
            var factor = 1 + player.Transaction.Random.PickIndex(player.World.Balance.Altar.UniFactorWeights);
            Prayers = Prayers with { UniFactor = factor };
        }
    }

    public void PrayForPieces() => Prayers = Prayers with { MorePieces = true };

    public void PrayForBoxes() => Prayers = Prayers with { MoreBoxes = true };

    /// <summary>Clears the prayers that a run has used, and keeps any made since it began.</summary>
    internal void Spend(Prayers used) => Prayers = new Prayers(
        used.UniFactor > 1 ? 1 : Prayers.UniFactor, Prayers.MorePieces && !used.MorePieces, Prayers.MoreBoxes && !used.MoreBoxes);
}
