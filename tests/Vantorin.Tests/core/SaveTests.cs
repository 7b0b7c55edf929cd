/*
 * Checks how a player's progress is written to the store, read back, and reported when a save
 * fails. Each test boots a game with TestGame.OnMainScreen, changes the player or the stored JSON,
 * and mostly reads the outcome through Stored, which goes to the encrypted store directly. Saves
 * fail from the call of Stored.BlockDisk until its result is disposed, so the extent of each using
 * decides which saves fail. AutoSavePanel builds the auto-save widget by hand for the tests that
 * read its labels and its tag.
 */
using System.Text.Json.Nodes;

namespace Vantorin.Tests;

public class SaveTests
{
    /// <summary>
    /// The order counts, since the test compares the sequence of keys and not a set. The space that
    /// ends each piece parts its last name from the next; without it two names would fuse into one.
    /// </summary>
    private const string Keys =
        "_SaveItemData TnkID ReviewDone Sound CurrentDeBuff TeamType PlayerLv Exp MaxExp PhysicalCount Coin SkinHandLv UseHandCode " +
        "SkinPadLv UsePadCode MouseLv MonthPayLv MousePadLv AutoPhysicalLv BattleLock BattleLockCount BattleLockMaxCount QuestLv " +
        "ItemList ItemDeBuffCount LevelUpBattle LevelUpBattleCount LevelUpBattleWinCount SkillLv GirlLv StressValue StressAlert " +
        "WinCount LoseCount Test TotalPlayMinTime TotalPhysical TotalCoin TotalUseItem TotalTouch TotalBattleCount TotalRelaxCount " +
        "TotalDateCount TotalResetCount SaveWinCount JukchangBattleWinCount TotalGetMonthPay TotalSoonOkSalCount NormalBattleCount " +
        "DeBuffCode JukChangCount BankPhysicalCount GetCouponList WinText ShowWinText SelectMouseLv DailyQuestDay DailyQuestCodeList " +
        "DailyQuestCurrentValueList HonorPoint TeamBattleStat TeamHelpPoint TeamBattleCode TeamBattleStatReset ZorvAD";

    [Fact]
    public void A_new_player_is_stored_in_the_agreed_format()
    {
        using var game = TestGame.OnMainScreen();
        var record = Stored.Record();

        Assert.Equal(Keys.Split(' '), record.Select(field => field.Key));
        // The values stand in the order of the keys asked for, so Test is the null and Coin the
        // text "0", while PlayerLv is the number 1. A missing key would also read as null, which
        // only the comparison of the keys above can tell apart.
        Assert.Equal(
            """[{"SaveDeBuff":0,"Time":0,"Nick":null},null,"0",1,[1,0,0,0,0,0,0,0,0,0,0,0,0],[1,1],-1,0]""",
            Stored.Json(record, "_SaveItemData Test Coin PlayerLv QuestLv TeamBattleStat TeamBattleCode TeamType"));
    }

    [Fact]
    public void Every_field_comes_back_as_it_was_stored()
    {
        using var game = TestGame.OnMainScreen();
        var record = Stored.Record();
        var number = 0;
        // ToArray takes a copy to walk, because the loop assigns to the record itself.
        foreach (var (key, value) in record.ToArray())
        {
            // Neighbours get different values, so that a field copied from the wrong one shows.
            record[key] = value?.GetValueKind() switch
            {
                System.Text.Json.JsonValueKind.Number => 2 + ++number % 2,
                System.Text.Json.JsonValueKind.String => (long.MaxValue - ++number).ToString(),
                System.Text.Json.JsonValueKind.True or System.Text.Json.JsonValueKind.False => !(bool)value,
                _ => value?.DeepClone(),
            };
        }
        // The loop gives numbers only 2 or 3 and passes arrays, objects and nulls through
        // unchanged, so these fields get distinct contents by hand.
        record["CurrentDeBuff"] = 4;
        record["_SaveItemData"] = JsonNode.Parse("""{"SaveDeBuff":4,"Time":999,"Nick":"none nick"}""");
        (record["ItemList"], record["SkillLv"]) = (JsonNode.Parse("[1,2,3,4,5,6,7,8]"), JsonNode.Parse("[4,3,2,1]"));
        (record["DailyQuestCodeList"], record["DailyQuestCurrentValueList"]) = (new JsonArray("daily_quest_3"), new JsonArray("-1"));

        // Load removes the current player before it stores the text, so the new one has to read
        // it. Saving straight away makes the comparison below cover value, JSON type and order of
        // every field.
        Stored.Load(game, record.ToJsonString()).SaveGameData1();

        Assert.Equal(record.ToJsonString(), Stored.Record().ToJsonString());
    }

    [Fact]
    public void Quitting_saves_the_progress_and_the_nickname_together()
    {
        using var game = TestGame.OnMainScreen();
        (game.Player.PhysicalCount, game.Player.Nick) = (777, "Renamed");

        // Nothing here asks for a save, so both values can come back only if quitting stored them.
        game.Restart();

        Assert.Equal((777, "Renamed"), (game.Player.PhysicalCount, game.Player.Nick));
    }

    [Fact]
    public void The_first_player_stays_when_the_main_screen_comes_again()
    {
        using var game = TestGame.OnMainScreen(player => player.MonthPayCount = 0);
        var first = game.Player;

        game.Stage.LoadScene("MainScene");
        // 61 seconds pass one full minute but not a second one, so the count must be exactly 1.
        game.Wait(61);

        Assert.Same(first, Assert.Single(game.Stage.FindAll<PlayerScript>()));
        Assert.Equal(1, first.TotalPlayMinTime);
    }

    [Fact]
    public void A_failing_save_is_reported_once_shows_on_the_tag_and_is_tried_again()
    {
        using var game = TestGame.OnMainScreen();
        var (panel, tag) = AutoSavePanel(game);
        game.Player.Coin = 42;

        using (Stored.BlockDisk())
        {
            panel.SaveGame();
            // The second failure in a row must add no alert; the list below holds a single entry
            // for both.
            panel.SaveGame();
            Assert.Equal([Caption.SaveFailed.Text], game.Alerts);
            Assert.Equal((true, Caption.NotSaved.Text, 1f), (panel.ShowsFailing, panel.TitleLabel.Text, tag.Alpha));
            // 60 - 3.5 leaves 56.5 seconds, shown rounded up as 57. The tag's fade lasts one
            // second, so an alpha of 1 after 3.5 shows that it is held while saving fails.
            game.Wait(3.5f);
            Assert.Equal((1f, Caption.AutoSaveCountdown.With("57")), (tag.Alpha, panel.AutoSaveInfoLabel.Text));
        }
        // The blockage is gone by now, so this save gets through.
        panel.SaveGame();

        Assert.Equal((false, Caption.AutoSaved.Text, 1f), (panel.ShowsFailing, panel.TitleLabel.Text, tag.Alpha));
        // No frame has run since the save, and the label still shows the count from before it.
        Assert.Equal(Caption.AutoSaveCountdown.With("57"), panel.AutoSaveInfoLabel.Text);
        game.Wait(1.5f);
        Assert.Equal(0, tag.Alpha);
        // Coin was set before the failed saves, so 42 must have reached the store with the one
        // that succeeded.
        game.CrashAndRestart();
        Assert.Equal(42, game.Player.Coin);
    }

    [Fact]
    public void The_tag_goes_back_to_rest_when_a_save_made_elsewhere_gets_through()
    {
        using var game = TestGame.OnMainScreen();
        var (panel, tag) = AutoSavePanel(game);
        using (Stored.BlockDisk())
            panel.SaveGame();

        // This save goes past the panel, which has to notice by itself that the failure is over.
        Assert.True(game.Player.SaveGameData1());
        game.Wait(1.5f);

        Assert.Equal((false, 0f, Caption.AutoSaveCountdown.With("59")), (panel.ShowsFailing, tag.Alpha, panel.AutoSaveInfoLabel.Text));
    }

    [Fact]
    public void The_warning_of_a_save_that_fails_on_the_way_out_shows_in_the_next_scene_only()
    {
        using var game = TestGame.OnMainScreen();
        using var blocked = Stored.BlockDisk();

        // Saving and leaving happen inside one frame, so the warning is raised in a scene that is
        // about to be replaced and must be carried over to the next.
        game.Stage.Scene.Attach(new EveryFrame(_ => SaveAndGo()));
        game.Step();
        Assert.Equal(("Err", Caption.SaveFailed.Text), (game.SceneName, game.Alerts.Single()));

        // This save fails as well, but the failure has already been reported, so the freshly
        // loaded scene must open without an alert.
        SaveAndGo();
        game.Step();
        Assert.Empty(game.Alerts);

        void SaveAndGo()
        {
            game.Player.SaveGameData1();
            game.Stage.LoadScene("Err");
        }
    }

    [Fact]
    public void The_auto_save_comes_every_minute_and_its_button_starts_the_minute_anew()
    {
        using var game = TestGame.OnMainScreen();
        // The main screen's own auto-save would store Coin at its own times and spoil the checks
        // on the store.
        game.Stage.Find<AutoSaveScript>()?.Detach();
        var (panel, _) = AutoSavePanel(game);
        game.Wait(1.5f);
        Assert.Equal("59 sec later, it will be saved automatically.", panel.AutoSaveInfoLabel.Text);
        // 30.5 seconds have passed, and the remaining 29.5 are rounded up to 30.
        game.Wait(29);
        Assert.Equal("30 sec later, it will be saved automatically.", panel.AutoSaveInfoLabel.Text);

        panel.SaveGame();
        // Set after the save by button, so a stored 5 can come only from the automatic one.
        game.Player.Coin = 5;
        // This makes 88.5 seconds in all. A minute that had not started anew would have ended at
        // 60 and stored the 5 already.
        game.Wait(58);
        Assert.Equal("0", (string?)Stored.Record()["Coin"]);
        game.Wait(3);
        Assert.Equal("5", (string?)Stored.Record()["Coin"]);
    }

    private static (AutoSaveScript Panel, Plate Flash) AutoSavePanel(TestGame game)
    {
        var title = new Label();
        // The tag starts invisible, and its tween takes it from full alpha to none in one second,
        // the time the waits in the tests are measured against.
        var flash = new Plate(new(Color.White, 0), 10, 10).Holding(title).Faded(0).With(new FadeTween(1, 0, 1));
        var panel = new AutoSaveScript { Tag = flash, TitleLabel = title, AutoSaveInfoLabel = new Label() };
        game.Stage.Scene.Add(new Node().With(panel).Holding(flash));
        return (panel, flash);
    }
}
