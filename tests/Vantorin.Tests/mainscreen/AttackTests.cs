/*
 * Covers attacks by other players: when they strike, what wards them off, how a debuff runs out
 * and where its loss is shown. Most tests call Throw, which hands the screen an attack from
 * "Rival" with code 17 and steps one frame, and then read the player and the open windows. The
 * first test instead lets attacks come by themselves over many visits.
 */
namespace Vantorin.Tests;

public class AttackTests
{
    [Theory]
    [InlineData(2, true, 2, 13)]
    [InlineData(1, true, 0, 0)]
    [InlineData(2, false, 0, 0)]
    public void About_one_visit_in_four_is_attacked_from_the_second_tier_outside_the_quiet_minutes(int tier, bool open, int least, int most)
    {
        // Each attack uses up one of the 99 marbles in slot 7, so the number missing at the end
        // counts the attacks.
        using var game = TestGame.OnMainScreen(player => (player.PlayerLv, player.DebuffOn, player.ItemList[7]) = (tier, open, 99));
        // The test runs through 28 × 9.5 = 266 seconds of game time, and ten frames a second keep
        // that to about 95 frames a visit.
        game.FramesPerSecond = 10;

        for (var visit = 0; visit < 28; visit++)
        {
            game.Wait(9.5f);
            game.Revisit();
        }

        // One in four of 28 visits is 7, and the range 2 to 13 allows for chance. The other two
        // cases must give exactly 0.
        Assert.InRange(99 - game.Player.ItemList[7], least, most);
    }

    [Fact]
    public void A_defence_marble_is_used_up_for_good_and_names_the_attacker()
    {
        using var game = TestGame.OnMainScreen(player => player.ItemList[PlayerScript.DefenceMarble] = 2);

        Throw(game, DeBuffItem.StressUp);
        Assert.Equal("Rival", game.The<DefenceUIScript>().Nick.Text);

        game.CrashAndRestart();
        // The attack's code 17 is remembered although the marble stopped the debuff, and the
        // marble count of 1 survives the crash.
        Assert.Equal((1, 17, DeBuffItem.None), (game.Player.ItemList[7], game.Player.DeBuffCode, game.Player.CurrentDeBuff));
    }

    /// <summary>
    /// In the first case the code equals the last one received; in the second the attacker's name
    /// equals the player's own. Each reason is enough alone, since the other value differs.
    /// </summary>
    [Theory]
    [InlineData(17, TestGame.Nick)]
    [InlineData(0, "Rival")]
    public void A_repeated_attack_or_one_in_the_players_own_name_is_dropped(int lastAttack, string nick)
    {
        using var game = TestGame.OnMainScreen(player => (player.DeBuffCode, player.Nick) = (lastAttack, nick));

        Throw(game, DeBuffItem.StressUp);

        Assert.Equal((DeBuffItem.None, false), (game.Player.CurrentDeBuff, game.IsOpen("AttackInfoUI")));
    }

    [Fact]
    public void A_debuff_counts_down_across_a_restart_and_ends_with_the_quiet_minutes()
    {
        using var game = TestGame.OnMainScreen(player => player.MouseLv = 9);
        Throw(game, DeBuffItem.MouseLv1);
        Assert.True(game.IsOpen("AttackInfoUI"));
        game.Wait(10.5f);

        game.Restart();
        var screen = game.Screen;
        // The level 1 mouse is shown although the player owns level 9, and the count goes on from
        // where the restart cut it off.
        Assert.Equal(("20", "Item_Icon_06", "Mouse_01"), (screen.ItemTopUILabel.Text, screen.ItemTopUIIcon.Picture, screen.MouseSprite.Picture));

        // The 10.5 s before the restart and these 20.2 s together see the debuff out. DebuffOn
        // goes false with it, the state in which the first test finds no attacks.
        game.Wait(20.2f);
        Assert.Equal((DeBuffItem.None, false, "Mouse_09"), (game.Player.CurrentDeBuff, game.Player.DebuffOn, screen.MouseSprite.Picture));
        Assert.False(game.IsOpen("Debuff"));
    }

    [Fact]
    public void The_ice_counts_touches_instead_of_seconds()
    {
        using var game = TestGame.OnMainScreen();
        Throw(game, DeBuffItem.IceMouse);
        game.Wait(40);
        game.Click("Confirm", "Mouse");
        // The touch just made took the count to 149, so it began at 150 and the 40 seconds took
        // nothing off it.
        Assert.Equal(("149", ""), (((Label)game.The<ItemIceLabelScript>().Node).Text, game.Screen.ItemTopUILabel.Text));

        for (var i = 0; i < 149; i++)
            game.Tap("Mouse");

        // None of the 150 touches on the ice earned anything.
        Assert.Equal((false, false, 0), (game.IsOpen("Ice"), game.IsOpen("Debuff"), game.Player.PhysicalCount));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(PlayerScript.MaxPhysical - PlayerScript.MaxPhysical / 3)]
    public void What_the_attack_takes_drifts_clear_of_every_control(long lost)
    {
        const float Gap = 4;
        // The values fill the screen with as many badges, bars and counters as the test can bring
        // out, so that the label has the least room.
        using var game = TestGame.OnMainScreen(player =>
        {
            (player.PhysicalCount, player.Coin, player.PlayerLv, player.ItemList[0]) = (PlayerScript.MaxPhysical, PlayerScript.MaxPhysical, 26, 1);
            (player.BattleLock, player.BattleLockMaxCount, player.LevelUpBattle, player.StressValue) = (true, 70, true, 600);
            (player.SkillLv[Skill.Fever], player.TouchSkillCount) = (4, 140);
        });
        Throw(game, DeBuffItem.GetPhysicalDown);
        game.Wait(1);
        game.Click("Confirm");
        game.Wait(1);
        var loss = game.Screen.DeBuffLabel;
        // The desk is the mouse, and everything on it lies over it.
        var controls = game.ShownNodes.Where(node => node is Control { Name: not "Mouse" } or Plate).ToList();
        // These two checks prove that the crowded screen really came about; without them the
        // overlap test could pass on a nearly empty list.
        Assert.Contains(controls, node => node.Parent!.Name == "Badge");
        Assert.Contains(controls, node => node.Name == "FeverCounter");

        game.Screen.ShowDeBuffLoss(lost);
        Assert.Equal($"-{lost:n0}", loss.Text);
        // Every frame of the flight is measured, not just its ends. The text's area is widened by
        // Gap on all sides, and the message names each control it meets.
        for (var drift = loss.Get<Tween>()!; drift.Progress < 1; game.Step())
        {
            var area = loss.WorldPlacement.ToOuter(loss.TextArea).Grown(Gap);
            Assert.Empty(controls.Where(node => node.WorldPlacement.ToOuter(node.Area).Overlaps(area)).Select(node => $"{node} {node.WorldPlacement.ToOuter(node.Area)}"));
        }
    }

    /// <summary>
    /// The fixed code 17 means that a second Throw in the same game would count as a repeat and be
    /// dropped.
    /// </summary>
    private static void Throw(TestGame game, DeBuffItem marble)
    {
        game.Screen.ReceiveAttack(new() { ItemCode = (int)marble, DebuffCode = 17, Nick = "Rival" });
        game.Step();
    }
}
