/*
 * Covers the figures on the main screen: the stress bar, the record, the statistics, and the
 * saving countdown with its tag. Values are put into the player, and the tests read the texts
 * shown or compare the areas of nodes. OuterArea serves those comparisons, taking the written text
 * of a label and the whole area of any other node. The layout tests save through the SaveNow
 * button, since that is what brings the tag up.
 */
namespace Vantorin.Tests;

public class HudTests
{
    [Theory]
    [InlineData(199, "19.9%", 0, 1)]
    [InlineData(200, "20.0%", 1, 235 / 255f)]
    [InlineData(500, "50.0%", 1, 0.5f)]
    [InlineData(800, "80.0%", 1, 0)]
    public void The_stress_bar_turns_from_green_to_red(int stress, string text, float red, float green)
    {
        using var game = TestGame.OnMainScreen();

        game.Player.StressValue = stress;
        game.Wait(0.6f);

        var bar = (Bar)game.The<StressInfoScript>().Node;
        Assert.Equal((text, red, green), (bar.Label.Text, bar.Color.R, bar.Color.G));
    }

    [Fact]
    public void The_display_shows_the_record()
    {
        using var game = TestGame.OnMainScreen(player =>
            (player.Coin, player.PhysicalCount, player.JukChangCount, player.Exp, player.WinCount, player.LoseCount) = (1_000_000, 4_321, 27, 50, 3, 1));

        string[] expected = ["1,000,000", "4,321", "27", "33.3%", "Bronze V", "3 Win / 1 Lose", "Winning rate: 75.0%"];
        // Except leaves the expected texts that are not on the screen, so a failure lists just the
        // missing ones. Three wins in four battles make the 75.0%.
        Assert.Empty(expected.Except(game.Texts));
    }

    [Fact]
    public void The_longest_record_and_the_share_count_stay_on_the_screen()
    {
        using var game = TestGame.OnMainScreen(player => player.WinCount = player.LoseCount = int.MaxValue);

        game.Player.PlusCoin(1);
        // The audit runs inside the condition, so the layout is checked at each poll until the
        // share button goes, not only at the end.
        game.WaitUntil(() =>
        {
            Assert.Empty(game.Flaws());
            return !game.Screen.ShareBtn.Active;
        });
    }

    [Fact]
    public void The_statistics_show_hours_and_minutes()
    {
        using var game = TestGame.OnMainScreen(player => (player.TotalPlayMinTime, player.JukchangBattleWinCount) = (125, 1_234));

        game.Click("Statistics");

        var window = game.The<TotalUIScript>();
        // 125 minutes are 2 × 60 + 5.
        Assert.Equal(("2Hour5Min", "1,234"), (window.TotalPlayTime.Text, window.TotalJukChangBattleCount.Text));
    }

    [Fact]
    public void The_save_button_saves()
    {
        using var game = TestGame.OnMainScreen();

        // One touch and then the save; after the crash a count of 1 can only come from what the
        // button wrote.
        game.Click("Mouse", "SaveNow");
        game.CrashAndRestart();

        Assert.Equal(1, game.Player.PhysicalCount);
    }

    [Fact]
    public void The_auto_save_countdown_is_always_on_show_and_it_and_the_tag_cover_nothing()
    {
        using var game = TestGame.OnMainScreen(player =>
        {
            (player.PhysicalCount, player.MonthPayLv, player.AutoPhysicalLv) = (PlayerScript.MaxPhysical, 3, 2);
            (player.SkillLv[Skill.Fever], player.TouchSkillCount) = (4, 1);
        });
        var saver = game.The<AutoSaveScript>();

        game.Tap("Mouse");
        game.Wait(0.5f);
        // The three calls cover the time before any save, just after one by hand, and after a full
        // automatic period. From the first save on the tag stays up.
        OnShowCoveringNothing(tagShown: false);
        game.Click("SaveNow");
        OnShowCoveringNothing(tagShown: true);
        game.Wait(AutoSaveScript.AutoSaveTime);
        OnShowCoveringNothing(tagShown: true);

        void OnShowCoveringNothing(bool tagShown)
        {
            var shown = game.ShownNodes.ToList();
            Assert.Contains(saver.AutoSaveInfoLabel, shown);
            Assert.Equal(tagShown, shown.Contains(saver.Tag));
            Assert.EndsWith(" sec later, it will be saved automatically.", saver.AutoSaveInfoLabel.Text);
            Node[] ours = [saver.AutoSaveInfoLabel, saver.Tag];
            // The label and the tag are taken out along with everything below them, or they would
            // collide with their own parts. Empty labels cover nothing and are ignored.
            var others = shown.Except(ours.SelectMany(node => node.Tree())).Where(node => node is Label { Text.Length: > 0 } or Control or Plate);
            // Before the first save the tag is not shown, so only the countdown is measured then.
            foreach (var mine in ours.Intersect(shown))
            {
                // The origin is at the middle of the screen, so the right edge lies at half the
                // width, and 8 units of margin are kept from it.
                Assert.True(OuterArea(mine).Max.X <= Space.Width / 2 - 8, $"{mine.Name} touches the screen's edge");
                Assert.Empty(others.Where(node => OuterArea(node).Overlaps(OuterArea(mine))).Select(node => $"{node.Name} {OuterArea(node)} {OuterArea(mine)}"));
            }
        }
    }

    private static readonly long[] LongAmounts = [12_345_678, 9_876_543_210, PlayerScript.MaxPhysical];

    /// <summary>
    /// Each language meets every amount with both a good and a failing save, six cases per
    /// language, since the width of the tag and of the number both matter.
    /// </summary>
    public static TheoryData<Language, long, bool> AmountsBesideTheTag => new(
        from language in Enum.GetValues<Language>()
        from physical in LongAmounts
        from failing in (bool[])[false, true]
        select (language, physical, failing));

    [Theory]
    [MemberData(nameof(AmountsBesideTheTag))]
    public void The_counter_and_the_save_tag_keep_apart_at_any_amount(Language language, long physical, bool failing)
    {
        const float Gap = 6;
        using var game = TestGame.OnMainScreen(player => player.PhysicalCount = physical, language);
        var saver = game.The<AutoSaveScript>();

        // The disk is blocked only while the button is clicked. In the good case the resource is
        // null, which a using statement accepts and ignores.
        using (failing ? Stored.BlockDisk() : null)
            game.Click("SaveNow");
        game.Step();

        var amount = game.Screen.PhysicalCounter.GetBelow<Label>()!;
        // Makes sure that the full number is written out and that the tag is in the wanted state
        // before any distance is measured.
        Assert.Equal((physical.ToString("n0"), failing), (amount.Text, saver.ShowsFailing));
        Assert.Contains(saver.Tag, game.ShownNodes);
        var tag = OuterArea(saver.Tag).Grown(Gap);
        Assert.Empty(game.Screen.PhysicalCounter.Tree().Where(part => part is Label or Sprite && OuterArea(part).Overlaps(tag))
            .Select(part => $"{part.Name} {OuterArea(part)} {tag}"));
    }

    private static Rect OuterArea(Node node) => node.WorldPlacement.ToOuter(node is Label label ? label.TextArea : node.Area);
}
