using ServerPlayer = Vyx.Server.Rules.Player;

namespace Vyx.Lab.Kill;

/// <summary>What the errands change in an account, in a form that can be foretold from their requests alone.</summary>
/// <param name="HasFloorResult">The floor of the open run has been reported.</param>
/// <param name="Unpaid">
/// What the end of the open run pays. The log does not say what a floor yielded, so a report foretells null, and the
/// database's own haul is taken; it is then foretold to arrive when the run ends.
/// </param>
internal sealed record Holdings(
    string InquiryNumber, int Pieces, int Boxes, int HeroLevels, bool IsOnRun, bool HasFloorResult, Haul? Unpaid)
{
    private static readonly Dictionary<string, Func<Holdings, Holdings>> sChanges = new()
    {
        ["shop/purchase/"] = before => before with { Pieces = before.Pieces + 1 },
        ["item/sell/"] = before => before with { Pieces = before.Pieces - 1 },
        ["item/level/"] = before => before with { HeroLevels = before.HeroLevels + 1 },
        ["battle/start/"] = before => before.Settled() with { IsOnRun = true },
        ["battle/end/"] = before => before with { HasFloorResult = true, Unpaid = null },
        ["user/auth/"] = before => before.Settled(),
    };

    public static Holdings Of(ServerPlayer player) => new(
        player.Account.InquiryNumber,
        player.Inventory.All().Count(),
        player.Account.UnplacedBoxes.Values.Sum() + player.Account.PlacedBoxes.Count,
        player.Account.Heroes.Sum(hero => hero.Level),
        player.Account.Run != null,
        player.Account.Run?.Result != null,
        Haul.Unpaid(player));

    public static bool IsChangedBy(string path) => sChanges.ContainsKey(path);

    public Holdings After(IEnumerable<string> paths) =>
        paths.Where(IsChangedBy).Aggregate(this, (holdings, path) => sChanges[path](holdings));

    /// <summary>Whether the database agrees with this foretelling; a reported floor's haul is the database's.</summary>
    public bool IsKeptIn(Holdings database) => database == this with { Unpaid = Unpaid ?? database.Unpaid };

    /// <summary>A new sign-in or run closes the open one.</summary>
    private Holdings Settled()
    {
        if (!IsOnRun)
        {
            return this;
        }

        var haul = Unpaid ?? throw new InvalidOperationException("A run is settled before its haul is known.");
        return this with
        {
            Pieces = Pieces + haul.Pieces.Count,
            Boxes = Boxes + haul.Boxes,
            IsOnRun = false,
            HasFloorResult = false,
            Unpaid = Haul.None,
        };
    }
}
