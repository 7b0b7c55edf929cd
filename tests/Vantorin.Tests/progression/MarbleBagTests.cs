/*
 * Covers the marble bag and the challenge that its first marble opens. ItemList holds the stock by
 * position, and item_1 in the window stands for index 0. Using the first marble spends it and
 * opens a tapping challenge; a win adds a marble to the last position, a loss adds nothing.
 * InChallenge takes a test straight to that point, and WaitUntil then lets the game run until the
 * result is in.
 */
namespace Vantorin.Tests;

public class MarbleBagTests
{
    [Fact]
    public void Only_an_attack_marble_in_stock_can_be_spent_and_only_one_at_a_time()
    {
        // With none of the first marble in stock, the bag opens centred on index 1, the first
        // position that has any.
        using var game = TestGame.OnMainScreen(player => player.ItemList = [0, 2, 0, 0, 0, 0, 0, 5]);

        game.Click("Marbles");
        Assert.Equal(1, game.The<ItemListUIScript>().UICOC.Centred!.SiblingIndex);
        game.Click("item_1", "MarbleUse");
        Assert.Equal([Caption.NoMarble.Text], game.Alerts);
        game.Click("Dismiss", "item_8");
        // Five of these are in stock, so it is the kind of marble and not the number that keeps
        // the button away.
        Assert.False(game.CanClick("MarbleUse"));
        game.Click("item_2");
        // The repeated clicks take one marble, so the stock goes from 2 to 1 and not to 0.
        game.Hammer("MarbleUse");

        Assert.Equal([0, 1, 0, 0, 0, 0, 0, 5], game.Player.ItemList);
        Assert.Equal(1, game.Player.TotalUseItem);
        Assert.True(game.Shows("Physical stress marble") && !game.IsOpen("Item_UI"));
    }

    [Fact]
    public void The_stock_in_the_bag_is_counted_with_separators()
    {
        // The greatest stock an int can hold, and so the longest text the label has to show.
        using var game = TestGame.OnMainScreen(player => player.ItemList[PlayerScript.DefenceMarble] = int.MaxValue);

        game.Click("Marbles");

        Assert.True(game.Shows("x2,147,483,647"));
    }

    [Fact]
    public void Fast_tapping_fills_the_bar_and_the_result_stays_for_three_seconds()
    {
        using var game = InChallenge();
        for (var i = 0; i < 120; i++)
            game.Tap("Tap");
        Assert.True(game.Shows("100.0%"));
        Assert.False(game.CanClick("Close"));

        game.WaitUntil(() => game.Player.ItemList[^1] == 1, limit: 8);
        // Timed from the moment the prize arrives: at 2.8 seconds the window is still locked, and
        // at 2.8 + 0.4 = 3.2 the three seconds are over.
        game.Wait(2.8f);
        Assert.False(game.CanClick("Close") || game.CanClick("Tap"));
        game.Wait(0.4f);
        game.Click("Close");

        Assert.False(game.IsOpen("ItemList_Use_UI"));
    }

    [Fact]
    public void The_confetti_of_a_win_flies_under_every_text_of_the_window()
    {
        using var game = InChallenge();
        for (var i = 0; i < 120; i++)
            game.Tap("Tap");
        game.WaitUntil(() => game.Shows(Caption.MarbleChallengeWon), limit: 8);

        // The tree's order serves as the drawing order: a label listed before the confetti is
        // painted first and would be covered by it.
        var drawn = game.Stage.FindNamed("ItemList_Use_UI")!.Tree().Where(node => node.IsShown).ToList();
        var confetti = drawn.OfType<Particles>().Single();
        // Starts with the whole space and is cut down by each holder that clips, leaving the area
        // where confetti can be seen at all. Texts outside it cannot be covered and do not count.
        var reach = Rect.Around(Vector2.Zero, Space.Size);
        for (var holder = confetti.Parent; holder is not null; holder = holder.Parent)
        {
            if (holder.Clips)
                reach = reach.Intersect(holder.WorldPlacement.ToOuter(holder.Area));
        }
        var under = from label in drawn.Take(drawn.IndexOf(confetti)).OfType<Label>()
                    where label.Text.Length > 0 && reach.Overlaps(label.WorldPlacement.ToOuter(label.TextArea))
                    select label.Text;

        Assert.Empty(under);
    }

    [Fact]
    public void One_touch_short_wins_nothing()
    {
        using var game = InChallenge();
        // One short of the count that wins, set directly so the test does not depend on how fast
        // it can tap.
        game.The<ItemListUseUIScript>().TouchCount = 999;

        game.Wait(10);

        Assert.True(game.Shows(Caption.MarbleChallengeLost));
        // A total of 0 also shows that the marble spent on entering is not given back.
        Assert.Equal(0, game.Player.ItemList.Sum());
    }

    private static TestGame InChallenge()
    {
        var game = TestGame.OnMainScreen(player => player.ItemList[0] = 1);
        game.Click("Marbles", "MarbleUse");
        return game;
    }
}
