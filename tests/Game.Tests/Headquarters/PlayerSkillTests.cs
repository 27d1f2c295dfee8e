/*
 * Drives the screens that learn, enchant and set player skills by tapping, then checks the texts,
 * the requests sent and what the server keeps. Each test starts with AtHeadquarters; Pay and Fill
 * then do the repeated taps, and Affordable reads which rows have an enabled button. Rows means
 * whichever list is showing, since the three screens use the same path for it. Changes to the
 * slots stay on the edit screen until the player leaves it, and only then is the save sent.
 */
using Game.Battle;
using Game.Scene.HeadQuaters;
using Game.Scene.Title;

namespace Vyx.Game.Tests;

public sealed class PlayerSkillTests
{
    private const string Heal = "治癒の術";
    private const string Might = "剛力の術";
    private const string Haste = "疾風の術";
    private const string Cleanse = "浄化の術";
    /// <summary>
    /// On the edit screen this path matches the four slots and also, once a slot is tapped, the
    /// list of choices.
    /// </summary>
    private const string Rows = "Group_Pad/Group_SkillItem";
    private const string Save = "item/formation/change/";
    /// <summary>
    /// Played once for each skill learnt or raised, and not for a failed request.
    /// </summary>
    private const string StepUp = "Sound/MyPageSe/Step_Up/step_up_3";

    [Fact]
    public void ASkillLearntRaisedAndSetGoesIntoBattleAfterARestart()
    {
        using var player = AtHeadquarters(new Progress { Proofs = 10 });

        player.TapInto<PlayerSkillLearnSceneController>("Button_PlayerSkillLearn");
        player.TapRow(Rows, Might, "Button_Learn");
        // The message comes first, then the proofs before and after: 10 held less a price of 3
        // leaves 7.
        Assert.Equal(["証3個を使って術を習得しますか？", "証10", "7"], Texts("LearnConfirm", "Proof"));
        // The second click must not buy again; the single learn and level requests are asserted
        // further down.
        player.DoubleClick("Button_CmnOk");
        Assert.Equal(["証3個を使って術を習得しました", "証10", "7"], Texts("LearnResult", "Proof"));
        player.TapAndWait("Button_CmnOk");
        Assert.DoesNotContain(Might, player.ReadColumn(Rows));

        player.TapInto<HeadQuatersTopSceneController>("Button_Return");
        player.TapInto<PlayerSkillEnchantSceneController>("Button_PlayerSkillEnchant");
        player.TapRow(Rows, Might, "Button_Enchant");
        // One level more gives one use more, and 7 proofs less a price of 4 leave 3. The
        // confirmation and the result must both show these same values.
        string[] growth = ["Lv.1", "2", "使用回数1", "2", "証7", "3"];
        Assert.Equal(["証4個を使って術を強化しますか？", .. growth], Texts("EnchantConfirm", "Level", "Times", "Proof"));
        player.DoubleClick("Button_CmnOk");
        Assert.Equal(["証4個を使って術を強化しました", .. growth], Texts("EnchantResult", "Level", "Times", "Proof"));
        player.TapAndWait("Button_CmnOk");
        Assert.Equal("Lv.2", player.Read("String_Level", player.FindRow(Rows, Might)));
        Assert.Equal("3", player.Read("String_Achievement"));
        Assert.Equal(2, player.Sounds.Count(sound => sound == StepUp));
        Assert.Single(player.Device.Network.RequestsTo("item/learn/"));
        Assert.Single(player.Device.Network.RequestsTo("item/level/"));

        player.TapInto<HeadQuatersTopSceneController>("Button_Return");
        player.TapInto<PlayerSkillEditSceneController>("Button_PlayerSkillEdit");
        // Slot 1 is left empty on purpose, so that the gap has to survive the save and the
        // restart.
        Fill(player, slot: 2, Might);
        player.TapInto<HeadQuatersTopSceneController>("Button_Return");

        player.Restart();
        player.JumpTo<PlayerSkillEditSceneController>();
        Assert.Equal([Heal, "--", Might, "--"], player.ReadColumn(Rows));
        player.JumpToBattle(player.RequestRun());
        // The empty slots are left out of the run and the order is kept. The second skill has 2
        // uses because it was raised from level 1, which gave 1.
        Assert.Equal(
            [(PlayerSkillType.Recover, 2), (PlayerSkillType.AtkUp, 2)],
            player.Run.PlayerSkillList.Select(skill => (skill.SkillId, skill.MaxCount)));

        // Reads the message, then a before and after pair per subject: "Proof" gives String_Text,
        // String_ProofBefore and String_ProofAfter.
        List<string> Texts(string popup, params string[] subjects) =>
        [
            .. subjects.SelectMany(subject => new[] { $"{subject}Before", $"{subject}After" }).Prepend("Text")
                .Select(name => player.Read($"Popup_PlayerSkill{popup}/String_{name}")),
        ];
    }

    [Fact]
    public void LearningFollowsTheProofsDownToAnEmptyList()
    {
        using var player = AtHeadquarters(new Progress { Proofs = 2 });
        player.TapInto<PlayerSkillLearnSceneController>("Button_PlayerSkillLearn");
        // Might costs 3, so 2 proofs leave its button disabled.
        Assert.Equal([Haste, Cleanse], Affordable(player, "Button_Learn"));

        Pay(player, Haste, "Button_Learn");
        Assert.Empty(Affordable(player, "Button_Learn"));

        // The proofs change on the server only, so the screen is opened anew to show them.
        player.OnServer(me => me.Account.Proofs = 100);
        player.JumpTo<PlayerSkillLearnSceneController>();
        // The names are read before the first purchase, because each purchase takes a row away.
        player.ReadColumn(Rows).ForEach(name => Pay(player, name, "Button_Learn"));
        Assert.Empty(player.ReadColumn(Rows));
        Assert.True(player.Sees("String_Empty"));
    }

    [Fact]
    public void EnchantmentFollowsTheProofsAndDropsASkillAtItsLastLevel()
    {
        using var player = AtHeadquarters(new Progress { Proofs = 12, Then = me => me.Spellbook.Learn(30005) });
        player.TapInto<PlayerSkillEnchantSceneController>("Button_PlayerSkillEnchant");

        // Pay would close the result unseen, so the two taps are made here with the reading
        // between them.
        player.TapRow(Rows, Heal, "Button_Enchant");
        player.TapAndWait("Button_CmnOk");
        Assert.Contains("110", player.Read("Popup_PlayerSkillEnchantResult/String_Detail"));
        player.TapAndWait("Button_CmnOk");

        Pay(player, Cleanse, "Button_Enchant");
        // After one purchase each, both can still be raised. The next one takes Cleanse to its
        // last level, and the proofs then left fall short of Heal's price.
        Assert.Equal([Heal, Cleanse], Affordable(player, "Button_Enchant"));
        Pay(player, Cleanse, "Button_Enchant");
        Assert.Equal([Heal], player.ReadColumn(Rows));
        Assert.Empty(Affordable(player, "Button_Enchant"));
    }

    [Fact]
    public void EnchantmentRefusesAPriceOfNothingAndHidesRowsThatTheListHasLost()
    {
        using var player = AtHeadquarters(new Progress { Proofs = 50, Then = me => me.Spellbook.Learn(30002) });
        // Entry 1 is the skill just learnt, as Heal comes first. Its price becomes 0, and its
        // button must stay disabled although 50 proofs are held.
        player.Device.Network.FailNext(
            "item/", Fault.EditData(data => data["user_items"]![1]!["growth"]!["next_level_require_proof"] = 0));
        player.TapInto<PlayerSkillEnchantSceneController>("Button_PlayerSkillEnchant");
        Assert.Equal([Heal], Affordable(player, "Button_Enchant"));

        // The list fetched after the purchase lacks its first entry, Heal, so two rows shrink to
        // one.
        player.Device.Network.FailNext("item/", Fault.EditData(data => data["user_items"]!.AsArray().RemoveAt(0)));
        Pay(player, Heal, "Button_Enchant");
        Assert.Equal([Might], player.ReadColumn(Rows));
        // The remaining row must take over the picture as well as the name, and not keep Heal's.
        Assert.Equal("PlayerSkill/Ps0002", player.PictureOf($"{Rows}/Image_Icon"));
    }

    [Theory]
    [InlineData("Learn", Might, "item/learn/")]
    [InlineData("Enchant", Heal, "item/level/confirm/")]
    [InlineData("Enchant", Heal, "item/level/")]
    public void AFailedRequestChangesNothingAndCanBeTriedAgain(string screen, string skill, string path)
    {
        using var player = AtHeadquarters(new Progress { Proofs = 10 });
        player.TapAndWait($"Button_PlayerSkill{screen}");
        var before = player.ReadAll(player.Find("Group_Pad"));

        player.Spoil(path);
        player.TapRow(Rows, skill, $"Button_{screen}");
        // The quote is requested as soon as the row is tapped, so its error is already showing.
        // The other two requests wait for the OK of the confirmation.
        if (!player.Sees("Popup_Error"))
        {
            player.TapAndWait("Button_CmnOk");
        }

        player.CancelMessage();
        Assert.False(player.Sees("Button_CmnOk"));
        Assert.Equal(before, player.ReadAll(player.Find("Group_Pad")));
        Assert.DoesNotContain(StepUp, player.Sounds);

        // Only one request was spoilt, so the same steps now succeed.
        Pay(player, skill, $"Button_{screen}");
        Assert.Contains(StepUp, player.Sounds);
    }

    [Fact]
    public void ASlotOffersWhatNoOtherHoldsAndResetUndoesEverything()
    {
        using var player = AtHeadquarters(new Progress { Proofs = 3, Then = me => me.Spellbook.Learn(30002) });
        player.TapInto<PlayerSkillEditSceneController>("Button_PlayerSkillEdit");

        // Slot 0 holds Heal and may therefore offer it, while slot 1 may not.
        Assert.Equal(["外す", Heal, Might], ChoicesOf(0));
        Assert.Equal(["外す", Might], ChoicesOf(1));
        // Slot 0 has to give Heal up first, or slot 3 would not offer it.
        Fill(player, slot: 0, "外す");
        Fill(player, slot: 3, Heal);
        Assert.Equal(["--", "--", "--", Heal], player.ReadColumn(Rows));
        Assert.Single(player.FindAll("Group_SkillItem/Image_Icon"));

        player.Tap("Button_Reset");
        Assert.Equal([Heal, "--", "--", "--"], player.ReadColumn(Rows));
        Assert.Empty(player.Device.Network.RequestsTo(Save));

        // Opens a slot's choices and backs out without choosing. The hidden reset button shows
        // that the choices, and not the slots, were read.
        List<string> ChoicesOf(int slot)
        {
            player.Tap(player.FindAll("Button_Icon")[slot]);
            var choices = player.ReadColumn(Rows);
            Assert.False(player.Sees("Button_Reset"));
            player.PressBack();
            return choices;
        }
    }

    [Fact]
    public void WithNothingLearntEverySlotIsEmptyAndOffersOnlyToStaySo()
    {
        using var player = AtHeadquarters(new Progress());
        // A new account already knows Heal, so the reply itself has to be emptied.
        player.Device.Network.FailNext("item/", Fault.Data("""{"user_items":[]}"""));
        player.TapInto<PlayerSkillEditSceneController>("Button_PlayerSkillEdit");
        Assert.Equal(["--", "--", "--", "--"], player.ReadColumn(Rows));

        player.Tap("Button_Icon");
        Assert.Equal(["外す"], player.ReadColumn(Rows));
    }

    [Fact]
    public void AFailedSaveKeepsThePlayerAndTheEditsUntilOneSucceeds()
    {
        using var player = AtHeadquarters(new Progress());
        var screen = player.TapInto<PlayerSkillEditSceneController>("Button_PlayerSkillEdit");
        Fill(player, slot: 0, "外す");

        // One failure is for leaving the screen, the other for the retry that accepting the
        // message starts.
        player.Spoil(Save);
        player.Spoil(Save);
        player.TapAndWait("Button_Return");
        player.AcceptMessage();
        // The same instance proves that the screen was not left and loaded again.
        Assert.Same(screen, player.CurrentScreen);
        player.CancelMessage();

        player.TapInto<HeadQuatersTopSceneController>("Button_Return");
        // The last request is the one that succeeded. It carries all four slots even though each
        // is empty, which is how the server learns that Heal was taken out.
        Assert.Equal(4, player.Device.Network.RequestsTo(Save)[^1].Json["formation_list"].Count);
        Assert.Empty(player.OnServer(me => me.Formations.Skills.ToList()));
    }

    [Fact]
    public void TheTitleCanBeReachedOnceTheAccountHasMoved()
    {
        using var player = AtHeadquarters(new Progress());
        player.TapInto<PlayerSkillEditSceneController>("Button_PlayerSkillEdit");

        // With this result code, accepting the message leads to the title instead of sending the
        // save again, hence the single request.
        player.Spoil(Save, Fault.ResultCode(4));
        player.TapAndWait("Button_Return");
        player.AcceptMessage();

        Assert.IsType<TitleSceneController>(player.CurrentScreen);
        Assert.Single(player.Device.Network.RequestsTo(Save));
    }

    /// <summary>
    /// The caller owns the returned player and has to dispose of it.
    /// </summary>
    private static Player AtHeadquarters(Progress progress)
    {
        var player = Player.InTown(progress);
        player.TapInto<HeadQuatersTopSceneController>("Button_MenuHeadQuaters");
        return player;
    }

    /// <summary>
    /// Gives the names in list order. Rows are looked up by name, so a name must not occur twice.
    /// </summary>
    private static List<string> Affordable(Player player, string button) =>
        player.ReadColumn(Rows).FindAll(name => player.IsEnabled(button, player.FindRow(Rows, name)));

    /// <summary>Goes through the confirmation and the result.</summary>
    private static void Pay(Player player, string name, string button)
    {
        player.TapRow(Rows, name, button);
        // The first OK pays and the second closes the result. Both buttons have the same name, so
        // each tap must settle before the next.
        player.TapAndWait("Button_CmnOk");
        player.TapAndWait("Button_CmnOk");
    }

    /// <summary>
    /// Slots count from 0, and "外す" empties one. The first tap opens the choices, whose rows and
    /// buttons have the same names as the slots.
    /// </summary>
    private static void Fill(Player player, int slot, string name)
    {
        player.Tap(player.FindAll("Button_Icon")[slot]);
        player.TapRow(Rows, name, "Button_Icon");
    }
}
