/*
 * Drives real battles into the states worth a picture. ShowClimb plays a run from its first floor
 * to the boss, ShowCrowdAndDefeat swaps in a floor of nine enemies and then loses on it, and
 * ShowHelp opens a tutorial run for its help pages. Each uses a player of its own, so no state
 * passes between them. Run data is changed directly where play alone would not reliably reach the
 * state.
 */
using Game.Battle;
using SkiaSharp;
using Vyx.Server.Storage;

namespace Vyx.Lab.Gallery;

/// <summary>The battle screen in each of its states, with its popups and help.</summary>
internal sealed class BattleExhibit : IExhibit
{
    private const int ForgeArea = 6;

    /// <summary>
    /// Then adjusts the account through the server's rules. The skills are learnt before SetSkills,
    /// which picks from those the account holds, and the first and fourth of the four heroes stand
    /// in front.
    /// </summary>
    private static readonly Progress sVeteran = new()
    {
        FloorsCleared = 30,
        HeroLevel = 55,
        Proofs = 999,
        Then = player =>
        {
            player.Formations.SetTeam(
                [.. player.Account.Heroes.Take(4).Select((hero, i) => new FormationSlot(hero.Uuid, IsFront: i is 0 or 3))]);
            Array.ForEach([30002, 30004], id => player.Spellbook.Learn(id));
            player.Formations.SetSkills([.. player.Account.Skills.Take(3).Select(skill => new FormationSlot(skill.Uuid, false))]);
            player.Account.Prayers = new Prayers(UniFactor: 3, MorePieces: true, MoreBoxes: true);
        },
    };

    public void Show(Album album)
    {
        ShowClimb(album);
        ShowCrowdAndDefeat(album);
        ShowHelp(album);
    }

    private static void ShowClimb(Album album)
    {
        using var player = Player.InTown(sVeteran);
        player.JumpToBattle(player.RequestRun(ForgeArea));
        player.Wait(1);
        album.Snap(player, "Battle_Start");
        player.WaitForBattleState<BattleState_ItemDrop>();
        player.Wait(0.4);
        album.Snap(player, "Battle_ItemDrop");

        // Four floors are cleared here, each left through Button_NextFloor, so the boss awaited
        // after the loop is on the fifth.
        for (var floor = 1; floor < 5; floor++)
        {
            // Healing before each floor keeps damage from adding up and ending the climb before
            // the boss.
            player.Run.PlayerTeam.UnitList.ForEach(hero => hero.Hp = hero.MaxHp);
            player.PlayFloor();
            if (floor == 4)
            {
                album.Snap(player, "Battle_Goal");
                player.Tap("Button_ItemCheck");
                player.WaitUntilIdle();
                album.Snap(player, "Popup_ItemCheck");
                player.Tap("Button_CmnClose");
                player.WaitUntilIdle();
            }

            player.Tap("Button_NextFloor");
            player.WaitForBattleState<BattleState_Moving>();
        }

        // The boss's entrance has to be caught as it begins: the icons are tapped and the picture
        // taken 0.6 s later, before the wait for the main battle.
        player.WaitForBattleState<BattleState_BossSpawn>();
        player.FindAll("Button_Icon").Take(3).ToList().ForEach(player.Tap);
        player.Wait(0.6);
        album.Snap(player, "Battle_BossSpawn");
        player.WaitForBattleState<BattleState_MainBattle>();
        player.Wait(4);
        album.Snap(player, "Battle");
        // The strip is not a screenshot of one screen, so it is only entered in the album by
        // FileFor, and its labels go unchecked.
        SaveStrip(player, album.FileFor("Battle_BossStrip"));
    }

    private static void ShowCrowdAndDefeat(Album album)
    {
        using var player = Player.InTown(sVeteran);
        var run = player.RequestRun(ForgeArea);
        // The floor is replaced before the jump, so that the battle opens with these nine units in
        // its one step.
        run.CurrentFloor = new() { StepList = [new() { UnitList = [.. Enumerable.Range(0, 9).Select(CrowdMember)] }] };
        player.JumpToBattle(run);
        player.WaitForBattleState<BattleState_MainBattle>();
        // Waits until at least two damage texts are filled in, so that the picture shows blows
        // landing.
        player.WaitUntil(() => player.FindAll("String_Damage").Count(text => text.GetComponent<Label>()!.Text != "") > 1);
        // One hero is poisoned and the enemy in the middle of the crowd is weakened in attack and
        // defence, which puts both kinds of status in one picture.
        run.PlayerTeam.UnitList[1].AppendBadStatus(BuffType.Poison, 9, 10);
        Array.ForEach([BuffType.AtkBuff, BuffType.DefBuff], stat => run.CurrentFloorStep.UnitList[4].AppendBuff(stat, -2));
        player.Wait(0.2);
        album.Snap(player, "Battle_Crowd");

        // Leaves the living with a single point, so that the floor ends in defeat. Min keeps the
        // fallen at 0, where a plain 1 would bring them back.
        run.PlayerTeam.UnitList.ForEach(hero => hero.Hp = Math.Min(hero.Hp, 1));
        player.PlayFloor();
        player.Wait(1);
        album.Snap(player, "Battle_Lose");
        player.Tap("Button_Lose");
        player.WaitUntilIdle();
        album.Snap(player, "Popup_LosePlayAdsConfirm");
        player.Tap("Button_ItemCheck");
        player.WaitUntilIdle();
        album.Snap(player, "Popup_ItemCheck_Defeat");
    }

    private static void ShowHelp(Album album)
    {
        using var player = Player.InTown();
        var run = player.RequestRun();
        // Must be set before the jump, as the help awaited below belongs to a tutorial battle.
        run.IsTutorial = true;
        player.JumpToBattle(run);
        player.WaitUntil(() => player.Sees("MultiImage_Help"));
        for (var page = 1; page <= 3; page++)
        {
            player.WaitUntilIdle();
            // The first page goes without a number: Popup_HelpBattle, then Popup_HelpBattle_2 and
            // Popup_HelpBattle_3.
            album.Snap(player, page == 1 ? "Popup_HelpBattle" : $"Popup_HelpBattle_{page}");
            player.Tap("Button_CmnOk");
        }
    }

    /// <summary>
    /// Health falls with position, from 5000 at 0 to 5000 - 3200 = 1800 at 8, so the units differ
    /// in how hurt they look. Positions 0 to 2 make the front row, and image and type also step up
    /// by one.
    /// </summary>
    private static BattleUnit CrowdMember(int position) => new()
    {
        IsEnemy = true,
        IsFront = position < 3,
        PositionIndex = position,
        ImageId = 40009 + position,
        UnitType = 1 + position,
        MaxHp = 5000,
        Hp = 5000 - (400 * position),
        BaseAtk = 150,
        BaseSpd = 300,
        BaseInt = 300,
    };

    /// <summary>Eighteen frames of the field, a fifth of a second apart.</summary>
    private static void SaveStrip(Player player, string file)
    {
        // Sizes are in pixels of a half-density screenshot, so the field's top at 170 lies at 340
        // in the scene. The strip comes to 2160 by 1050.
        const int Columns = 6, Lines = 3, Width = 360, Height = 350, FieldTop = 170;
        using var strip = new SKBitmap(Columns * Width, Lines * Height);
        using var canvas = new SKCanvas(strip);
        for (var i = 0; i < Columns * Lines; i++)
        {
            player.Wait(0.2);
            using var frame = player.Screenshot(0.5f);
            var cell = SKRect.Create(i % Columns * Width, i / Columns * Height, Width, Height);
            canvas.DrawBitmap(frame, SKRect.Create(0, FieldTop, Width, Height), cell, SKSamplingOptions.Default);
        }

        using var png = strip.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }
}
