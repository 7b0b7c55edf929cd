/*
 * Covers the desk of the main screen: touching the mouse, the gain labels, fever, the hint, and
 * the room left around the pad. Most tests drive the game by input or by player calls and then
 * measure nodes in screen coordinates through Area. InkBottom paints a pad picture off screen,
 * because its outline cannot be read from its rectangle. In these coordinates y grows upwards, so
 * Max.Y is the top edge.
 */
using SkiaSharp;

namespace Vantorin.Tests;

public class DeskTests
{
    [Fact]
    public void The_mouse_gains_on_the_press_and_comes_back_to_rest()
    {
        using var game = TestGame.OnMainScreen();
        var (mouse, point) = (game.Screen.MouseObj, game.PointOf("Mouse")!.Value);
        Assert.True(game.IsOpen("Tutorial_UI"));

        // Press and release are sent apart to show that the gain comes with the press, while the
        // mouse is still squeezed.
        game.Send(new(InputKind.Press, point));
        Assert.Equal((1, 1), (game.Player.PhysicalCount, game.Player.TotalTouch));
        Assert.NotEqual(Vector2.One, mouse.Scale);
        Assert.True(game.Shows("+ 1"));

        game.Send(new(InputKind.Release, point));
        game.Wait(1.2f);
        Assert.Equal((1, Vector2.One, 0), (game.Player.PhysicalCount, mouse.Scale, mouse.Rotation));
        Assert.False(game.Shows("+ 1") || game.IsOpen("Tutorial_UI"));
    }

    [Theory]
    [InlineData(false, false, 499, 0xFFFFFF, 40)]
    [InlineData(false, true, 0, 0x00FFFF, 90)]
    [InlineData(true, true, 0, 0xFFEB04, 90)]
    [InlineData(true, false, 500, 0xFF0000, 90)]
    public void A_gain_label_tells_its_kind_by_colour_and_size(bool critical, bool auto, int stress, int color, float size)
    {
        using var game = TestGame.OnMainScreen(player => player.StressValue = stress);

        game.Screen.ShowPlusPhysicalLabel(new(1234, critical, auto));

        var label = game.ShownNodes.OfType<Label>().Single(label => label.Text == "+ 1,234");
        Assert.Equal((Color.Hex(color), size), (label.Color, label.FontSize));
    }

    [Fact]
    public void With_every_label_in_the_air_a_gain_still_counts()
    {
        using var game = TestGame.OnMainScreen();

        // No frame passes between the gains, so no label can finish and be used again. The 70
        // gains must all count though only GainLabels of them are seen.
        for (var i = 0; i < 70; i++)
            game.Player.PlusPhysical(1);

        Assert.Equal((70, ObjMgrScript.GainLabels), (game.Player.PhysicalCount, game.Texts.Count(text => text == "+ 1")));
    }

    [Fact]
    public void Gain_labels_keep_off_each_other_and_the_speech_bubble_even_in_fever()
    {
        using var game = TestGame.OnMainScreen(player =>
            (player.SkillLv[Skill.Fever], player.TouchSkillCount, player.MouseLv, player.MousePadLv) = (20, 1, 30, 5));
        var most = 0;

        for (var frame = 0; frame < 240; frame++)
        {
            // A gain every fifth frame makes 48 in 240 frames, often enough for several labels to
            // be in the air together.
            if (frame % 5 == 0)
                game.Player.PlusPhysical(UtilScript.GetPlusPhysical());
            game.Step();

            // Labels scaled down to a tenth or less are left out, and each area is shrunk by one
            // unit so that labels that merely touch do not count as overlapping.
            var areas = game.Screen.PlusPhysicalLabelUI.Tree().OfType<Label>().Where(label => label.IsShown && label.Scale.X > 0.1f)
                .Select(label => label.WorldPlacement.ToOuter(label.TextArea).Grown(-1)).ToList();
            // Each area overlaps itself, so exactly one hit means that it meets no other.
            Assert.All(areas, area => Assert.Single(areas, area.Overlaps));
            Assert.All(areas, area => Assert.True(area.Centre.Y + area.Size.Y / 2 < game.Screen.TalkUI.Y - 50));
            most = Math.Max(most, areas.Count);
        }

        // Guards the loop above: without fever and at least three labels at once it would have
        // proved little.
        Assert.True(game.Player.FeverTime && most >= 3);
    }

    [Fact]
    public void A_strip_of_desk_shows_between_every_pad_and_what_stands_under_it()
    {
        const float Strip = 14, Gap = 4;
        // Enough to light the badges of the shop, the skills and the rest, and still short of the next allowance.
        using var game = TestGame.OnMainScreen(player => (player.Coin, player.StressValue) = (1_000, 600));
        var pad = game.Screen.MousePadSprite;
        var next = game.Stage.FindNamed("NextAllowance")!;
        var allowance = Area(next.GetBelow<Plate>()!);
        // The battle button stands in front of the pad, over the hand's wrist; the other tabs keep to the bar.
        var tabs = game.Stage.FindNamed("Tabs")!.Tree().OfType<Control>().Where(tab => tab.Name is not ("Battle" or "BattleLock")).ToList();
        game.Wait(2);
        var badges = tabs.SelectMany(tab => tab.Tree()).Where(node => node is Plate && node.Parent!.Name == "Badge" && node.IsShown).ToList();
        // The badges hop, so each one's areas over 60 frames are joined into the whole space it
        // sweeps, and that is what gets compared with the pad.
        var reach = badges.ToDictionary(badge => badge, badge => Area(badge));
        for (var frame = 0; frame < 60; frame++, game.Step())
        {
            foreach (var badge in badges)
                reach[badge] = reach[badge].Union(Area(badge));
        }

        // The counts keep the loops below from passing on empty lists, and the allowance must be
        // on show at full scale for its distances to mean anything.
        Assert.Equal((4, 3, true, Vector2.One), (tabs.Count, badges.Count, next.IsShown, next.Scale));
        Assert.False(Area(pad).Grown(Gap).Overlaps(allowance));
        foreach (var picture in Art.Names.Where(name => name.StartsWith("Pad_", StringComparison.Ordinal)))
        {
            pad.Picture = picture;
            foreach (var tab in tabs)
            {
                // With the ink ending at y 100 over this tab, the tab's top may reach y 86 and no
                // higher.
                var (top, area) = (Area(tab).Max.Y, Area(tab));
                Assert.True(top <= InkBottom(pad, area) - Strip, $"{tab.Name} stands {InkBottom(pad, area) - top} under {picture}");
                // A tab that ends to the left of the allowance is free of it; any other has to
                // stay a full strip below.
                Assert.True(area.Max.X < allowance.Min.X || top <= allowance.Min.Y - Strip, $"{tab.Name} stands {allowance.Min.Y - top} under the allowance");
            }
            foreach (var (badge, area) in reach)
                Assert.True(area.Max.Y <= InkBottom(pad, area) - Gap, $"A badge hops {InkBottom(pad, area) - area.Max.Y} short of {picture}");
        }
    }

    [Fact]
    public void The_hint_lies_on_the_popup_layer_but_makes_way_for_the_screens_own_windows()
    {
        using var game = TestGame.OnMainScreen();
        Assert.Same(GetObjectScript.Singleton._PopupUI, game.The<TutorialUIScript>().Node.Parent);

        // The attack opens a window of the screen's own, and the hint has to give way although it
        // hangs on the popup layer.
        game.Screen.ReceiveAttack(new() { DebuffCode = 1, ItemCode = (int)DeBuffItem.StressUp, Nick = "Rival" });
        game.Wait(0.5f);
        Assert.False(game.Shows(Caption.TutorialHint));

        game.Click("Confirm");
        Assert.True(game.Shows(Caption.TutorialHint));
    }

    [Fact]
    public void Fever_takes_the_place_of_its_counter_and_gives_it_back()
    {
        using var game = TestGame.OnMainScreen(player => (player.SkillLv[Skill.Fever], player.TouchSkillCount) = (1, 2));
        // The first tap takes the counter from 2 to 1, and the next click uses up the last touch
        // and starts the fever.
        game.Tap("Mouse");
        Assert.Equal("1", game.Screen.TouchSkillLabel.Text);

        game.Click("Mouse");
        Assert.Equal((true, true, false), (game.IsOpen("FeverRoom"), game.IsOpen("Mom"), game.IsOpen("FeverCounter")));
        Assert.Equal(1.5f, game.Screen.PlusPhysicalLabelUI.Scale.X);

        game.Wait(2);
        // When the fever is over the counter returns with a fresh count of 300, and the gain
        // labels go back to normal size.
        Assert.Equal((false, true, "300"), (game.IsOpen("FeverRoom"), game.IsOpen("FeverCounter"), game.Screen.TouchSkillLabel.Text));
        Assert.Equal(1, game.Screen.PlusPhysicalLabelUI.Scale.X);
    }

    [Fact]
    public void The_idle_screen_makes_next_to_no_garbage()
    {
        const int Frames = 600;
        using var game = TestGame.OnMainScreen(player => (player.TotalPhysical, player.MonthPayLv, player.SkillLv[Skill.Fever]) = (1, 1, 1));
        game.Web.Impostor = _ => new("");
        // Three seconds let the opening settle, so that its one-time allocations are not counted.
        game.Wait(3);

        var littering = 0;
        for (var i = 0; i < Frames; i++)
        {
            // Frames that allocate are counted, not bytes, and only on this thread. The stage is
            // advanced directly so that nothing but its own frame lies between the two readings.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Stage.Advance(1 / 60f);
            littering += GC.GetAllocatedBytesForCurrentThread() == before ? 0 : 1;
        }

        // The countdowns and the badges have work once or twice a second.
        Assert.InRange(littering, 0, Frames / 10);
    }

    private static Rect Area(Node node) => node.WorldPlacement.ToOuter(node.Area);

    /// <summary>How low the pad's outline comes over a span of the screen, as it is drawn. Its soft shadow counts as desk.</summary>
    private static float InkBottom(Sprite pad, Rect over)
    {
        var area = Area(pad);
        // One pixel stands for one unit of the screen, which lets rows and columns be turned into
        // positions by adding and subtracting alone.
        using var mask = new SKBitmap((int)area.Size.X, (int)area.Size.Y, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(mask))
        {
            canvas.Clear();
            Art.Named(pad.Picture)!.Paint(canvas, new(mask.Width, mask.Height));
        }
        // The span is moved into the mask's columns and cut to its width, so a node that sticks
        // out beside the pad cannot index outside the pixels.
        var (left, right) = ((int)Math.Max(0, over.Min.X - area.Min.X), (int)Math.Min(mask.Width, over.Max.X - area.Min.X));
        // Rows run downwards, so the search starts at the bottom and the first row with a pixel at
        // least half opaque is the lowest ink.
        for (var row = mask.Height - 1; row >= 0; row--)
        {
            for (var column = left; column < right; column++)
            {
                if (mask.GetPixelSpan()[(row * mask.RowBytes) + column] >= 128)
                    return area.Max.Y - row - 1;
            }
        }
        // Where the pad has no ink above the span, nothing limits what stands there, and infinity
        // lets every comparison pass.
        return float.PositiveInfinity;
    }
}
