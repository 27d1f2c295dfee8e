using ServerPlayer = Vyx.Server.Rules.Player;

namespace Vyx.Lab.Kill;

/// <summary>What the errands change in an account, in a form that can be foretold from their requests alone.</summary>
internal sealed record Holdings(string InquiryNumber, int Pieces, int HeroLevels, bool IsOnRun)
{
    private static readonly Dictionary<string, Func<Holdings, Holdings>> sChanges = new()
    {
        ["shop/purchase/"] = before => before with { Pieces = before.Pieces + 1 },
        ["item/sell/"] = before => before with { Pieces = before.Pieces - 1 },
        ["item/level/"] = before => before with { HeroLevels = before.HeroLevels + 1 },
        ["battle/start/"] = before => before with { IsOnRun = true },
        ["user/auth/"] = before => before with { IsOnRun = false },
    };

    public static Holdings Of(ServerPlayer player) => new(
        player.Account.InquiryNumber,
        player.Inventory.All().Count(),
        player.Account.Heroes.Sum(hero => hero.Level),
        player.Account.Run != null);

    public static bool IsChangedBy(string path) => sChanges.ContainsKey(path);

    public Holdings After(IEnumerable<string> paths) =>
        paths.Where(IsChangedBy).Aggregate(this, (holdings, path) => sChanges[path](holdings));
}
