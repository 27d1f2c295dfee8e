using Game.Adv;
using Game.Scene.Adventure.Story;
using Middleware.SoundSystem;

namespace Game.Scene.Adventure;

public sealed partial class AdventureSceneController
{
    public const string PrologueKey = "Prologue";

    private const int TownSquare = 0;
    private const int TowerGate = 2;

    /// <summary>The scripts in the order of the tale. The server names one of them after every tenth floor.</summary>
    public static IReadOnlyDictionary<string, AdvData> AdvDataList { get; } = new Dictionary<string, AdvData>
    {
        [PrologueKey] = new(TownSquare, SoundId.Bgm_Common_Home, Prologue.Lines),
        ["adv_10"] = new(TowerGate, SoundId.Bgm_Common_Home, Floor10.Lines),
        ["adv_20"] = new(TowerGate, SoundId.Bgm_Common_Home, Floor20.Lines),
        ["adv_30"] = new(TowerGate, SoundId.Bgm_Common_Home, Floor30.Lines),
        ["adv_40"] = new(TowerGate, SoundId.Bgm_Common_Home, Floor40.Lines),
        ["adv_50"] = new(TowerGate, SoundId.Bgm_Story_2, Floor50.Lines),
    };

    /// <summary>An unknown key gives the prologue.</summary>
    public static AdvData FindAdvData(string key) => AdvDataList.GetValueOrDefault(key) ?? AdvDataList[PrologueKey];

    /// <param name="BackgroundId">A place in the list of backdrops of the screen's layout.</param>
    public sealed record AdvData(int BackgroundId, int BgmId, IReadOnlyList<Line> PlayList);
}
