/*
 * Checks how taps, drags, the wheel and the keyboard reach the controls on stage. Each test places
 * controls around the middle of a TestStage, sends input at stage positions, and reads the number
 * of clicks or the state of the control. Buttons made by Counter share one click count, so a test
 * with several of them learns how many clicks there were, not which button took them. Lists and
 * carousels go on moving after the input ends, and the tests wait for them to settle before they
 * look.
 */
namespace Vantorin.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly TestStage test = new();
    private int clicks;

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData("covered")]
    [InlineData("hidden")]
    [InlineData("clipped")]
    [InlineData("disabled")]
    [InlineData("shrunk")]
    public void A_button_that_cannot_be_reached_is_not_pressed(string how)
    {
        var button = Counter("Buy");
        var holder = test.Add(new Node().Holding(button));
        // This tap must count, which proves that the button works before it is put out of reach.
        // The total of 1 below then means that the second tap did nothing.
        test.TapAt(Vector2.Zero);
        switch (how)
        {
            case "covered": test.Add(new Control().Sized(500, 500)); break;
            case "hidden": holder.Active = false; break;
            // The offsets cancel out, so the button still lies under the pointer at zero, but the
            // holder's clip reaches only from 175 to 225.
            case "clipped": (holder.Clips, holder.Size, holder.X, button.X) = (true, new(50), 200, -200); break;
            case "disabled": button.Enabled = false; break;
            // A scale of zero has no inverse, so the pointer's position cannot be turned into one
            // on the button.
            case "shrunk": holder.Scale = Vector2.Zero; break;
        }

        test.TapAt(Vector2.Zero);

        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("into a picture on stage")]
    [InlineData("deep in a tree put on stage")]
    [InlineData("moved from another tree")]
    public void A_button_is_reached_however_its_tree_was_put_together(string how)
    {
        var inner = new Node();
        test.Add(new Node().Holding(new Node().Holding(inner)));
        // The tree goes through a frame before the button joins it, so a button that is only found
        // when present from the start would fail here.
        test.Step();
        switch (how)
        {
            case "into a picture on stage": inner.Add(Counter("Buy")); break;
            case "deep in a tree put on stage": test.Add(new Node().Holding(new Node().Holding(Counter("Buy")))); break;
            case "moved from another tree":
                var button = Counter("Buy");
                // The button first gets a parent that is off stage, so adding it to inner has to
                // move it from one tree to the other.
                _ = new Node().Holding(button);
                inner.Add(button);
                break;
        }

        test.TapAt(Vector2.Zero);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_click_on_the_bars_of_a_wide_window_presses_nothing()
    {
        // The button is 100 wide and centred on the edge, so half of it reaches into the bar. The
        // first tap lies on that half, the second on the half inside the picture.
        test.Add(Counter("AtTheEdge").At(Space.Right, 0));

        test.TapAt(new(Space.Right + 20, 0));
        Assert.Equal(0, clicks);

        test.TapAt(new(Space.Right - 20, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_press_acts_at_once_and_is_no_click_if_it_ends_elsewhere()
    {
        var presses = 0;
        test.Add(Counter("Buy")).Pressed = () => presses++;

        // The drag ends 300 units away, far outside the button. The press has counted by then, the
        // click must not, and no touch may be left open.
        test.Drag(Vector2.Zero, new(300, 0));

        Assert.Equal((1, 0, 0), (presses, clicks, test.Stage.Input.TouchCount));
    }

    [Fact]
    public void A_carousel_moves_by_drag_wheel_and_a_click_on_a_neighbour_and_stops_at_its_ends()
    {
        // Entries are 200 apart, so the neighbours of the centred one lie at -200 and 200.
        var list = test.Add(new Carousel(Axis.Horizontal, 600, 200, 200).Named("List").Holding(Enumerable.Range(1, 6).Select(n => new Node($"{n}"))));

        // The moves build on each other: 1 to 2 by the tap, two on to 4 by the wheel, and back to
        // 3, because a drag of 170 settles on the nearest entry. The last two go far beyond the
        // ends and stop at 6 and 1.
        Assert.Equal("2", After(() => test.TapAt(new(200, 0))));
        Assert.Equal("4", After(() => test.Wheel("List", 2)));
        Assert.Equal("3", After(() => test.Drag(Vector2.Zero, new(170, 0), frames: 60)));
        Assert.Equal("6", After(() => test.Wheel("List", 40)));
        Assert.Equal("1", After(() => test.Drag(new(-290, 0), new(3000, 0))));

        string After(Action move)
        {
            move();
            test.Wait(1.5f);
            // The centred entry must come to rest exactly in the middle, not merely near it.
            Assert.Equal(0, list.Centred!.X);
            return list.Centred.Name;
        }
    }

    [Fact]
    public void A_looping_carousel_has_no_ends_and_takes_the_shorter_way()
    {
        var list = test.Add(new Carousel(Axis.Horizontal, 600, 200, 200) { Loops = true }.Named("List")
            .Holding(Enumerable.Range(1, 5).Select(n => new Node($"{n}"))));

        test.TapAt(new(-200, 0));
        test.Wait(1.5f);
        Assert.Equal("5", list.Centred!.Name);
        // With 5 in the middle, 1 and 2 follow on its right and 3 and 4 are placed on its left, so
        // the ring has no open side.
        Assert.Equal([200, 400, -400, -200, 0], list.Children.Select(entry => entry.X));

        test.Wheel("List", 11);
        test.Wait(1.5f);
        list.JumpTo(3);
        // The scroll runs on without wrapping: from -1 the wheel takes it to 10, which shows entry
        // 1. Index 3 is entry 4, found at 8 and at 13, and 8 is nearer.
        Assert.Equal(("4", 8), (list.Centred.Name, list.Scroll));
    }

    [Fact]
    public void Dragging_a_list_by_one_of_its_buttons_scrolls_and_does_not_click()
    {
        var list = test.Add(new ScrollList(Axis.Vertical, 300, 300, 100).Holding(Enumerable.Range(1, 9).Select(n => Counter($"{n}"))));
        test.Step();

        test.Drag(Vector2.Zero, new(0, 200), frames: 120);
        test.Wait(1);

        // The view holds three rows of 100. Scrolled by two it shows 3 to 5, so 1 is out of reach
        // and 5 is not.
        Assert.Equal((2, 0, false, true), (list.Scroll, clicks, test.CanClick("1"), test.CanClick("5")));
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_ends()
    {
        var slider = test.Add(Kit.Slider("Slider", Palette.Gold, 400));
        // The slider runs from -200 to 200, so x = 100 is 300 of 400, or 0.75. The drag below ends
        // beyond the left end and must stop at 0.
        test.TapAt(new(100, 0));
        Assert.Equal(0.75f, slider.Value, 0.01f);
        test.Drag(Vector2.Zero, new(-350, 0));
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void A_field_edits_at_its_caret_and_takes_what_fits_of_a_paste()
    {
        var field = test.Add(Kit.Field("Name", "Your name", maxLength: 8));
        // The field has not been clicked yet, so these keys go nowhere and the placeholder stays.
        test.Type("ignored");
        Assert.True(test.Shows("Your name"));

        test.Click("Name");
        test.Type("a😀c");
        // The caret moves before the c, so Backspace takes the emoji, which is two chars but must
        // go as one. That leaves "ac" and room for six.
        test.Press(Key.Left);
        test.Press(Key.Backspace);
        test.Stage.Device.Clipboard = "[-]\n456789";
        // The line break is dropped and "[-]456" fills the six free places between a and c; 789 no
        // longer fits.
        test.Press(Key.Paste);

        Assert.Equal("a[-]456c", field.Text);
        Assert.Equal(["a[-]456c"], field.GetBelow<Label>()!.Lines);
    }

    [Fact]
    public void A_syllable_still_being_composed_is_shown_and_is_kept_when_the_player_clicks_on()
    {
        var field = test.Add(Kit.Field("Name", "", maxLength: 8));
        var entered = "";
        test.Add(new Button("Confirm", 100, 100, () => entered = field.Text).At(0, -300));
        test.Click("Name");

        // Composed text is only provisional: typing 한 replaces the 하 on show, and the 글 after it
        // is visible without being in Text yet.
        test.Send(new(InputKind.Composition) { Text = "하" });
        test.Type("한");
        test.Send(new(InputKind.Composition) { Text = "글" });
        Assert.Equal(("한", true), (field.Text, test.Shows("한글")));
        // The click on another control ends the composition, and its syllable must be in Text
        // before the button's action reads it.
        test.Click("Confirm");

        Assert.Equal("한글", entered);
    }

    private Button Counter(string name) => new(name, 100, 100, () => clicks++);
}
