/*
 * Checks small components that act on the node they are attached to, from hiding and flip books to
 * text sizes, shadows and followers. Each test puts a little tree on its own TestStage, lets
 * frames or seconds pass so that the components can act, and then reads positions, texts or the
 * order of the nodes. Where one thing must lie over another, the order in the tree stands for it,
 * since later nodes are drawn over earlier ones.
 */
namespace Vantorin.Tests;

public sealed class SmallWidgetTests : IDisposable
{
    private readonly TestStage test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_hide_button_ignores_its_first_half_second()
    {
        var hider = test.Add(new Node()).Attach(new HideObjScript());
        // The two waits fall on either side of the half second: 0.4 is too early, 0.6 in all is
        // late enough.
        test.Wait(0.4f);
        hider.HideObj();
        Assert.True(hider.Node.Active);
        test.Wait(0.2f);
        hider.HideObj();
        Assert.False(hider.Node.Active);
    }

    [Fact]
    public void A_flip_book_resumes_after_hiding_and_rests_on_its_last_frame()
    {
        // The sprite starts on a picture outside the three frames, so Comic_01 shows that the
        // animation takes over as soon as it is on stage.
        var sprite = test.Add(new Sprite("Comic_08").With(new MySpriteAnimation { NamePrefix = "Comic_", SpriteCount = 3, Speed = 1 }));
        Assert.Equal("Comic_01", sprite.Picture);
        (sprite.Active, sprite.Active) = (false, true);
        // Hiding and showing moves on to the second frame; a restart would show Comic_01 again.
        Assert.Equal("Comic_02", sprite.Picture);
        // Five seconds are more than the frames need, so a looping book would not reliably rest on
        // the last one.
        test.Wait(5);
        Assert.Equal("Comic_03", sprite.Picture);
    }

    [Fact]
    public void A_window_s_bursts_fly_over_its_rows_and_under_its_title_and_close_button()
    {
        var row = Kit.Text("Row");
        var burst = Bursts.Confetti();
        var window = test.Add(Kit.Window("Title", null, row).Celebrating(burst.At(0, 200)));
        // Tree lists the nodes in drawing order, so a higher index means nearer to the player.
        var drawn = window.Tree().ToList();

        var (frame, title, close) = (window.Find("Frame")!, window.Find("Frame/Title")!, window.Find("Frame/Close")!);
        Assert.Equal(frame, burst.Parent);
        Assert.True(drawn.IndexOf(row) < drawn.IndexOf(burst) && drawn.IndexOf(burst) < Math.Min(drawn.IndexOf(title), drawn.IndexOf(close)));
        test.Wait(1);
        // The burst now hangs under the frame, and once the window has opened it must still stand
        // where it was placed.
        Assert.Equal(new Vector2(0, 200), burst.WorldPosition);
    }

    [Fact]
    public void Labels_in_one_size_follow_the_one_that_shrinks_most_and_grow_back_with_it()
    {
        // The third heading is the smallest at 26, so the two of 32 must come down to it even
        // though their texts fit.
        Label[] labels = [Kit.Heading("1", 32, 320), Kit.Heading("2", 32, 320), Kit.Heading("3", 26, 320)];
        test.Add(new Node().Holding(labels).InOneSize(labels));
        float[] Sizes() => [.. labels.Select(label => label.FittedSize)];

        test.Step();
        Assert.Equal([26, 26, 26], Sizes());

        // Nineteen digits with their separators are too wide for 320 units even at size 26, so
        // this label pulls the others below 26 with it.
        labels[0].Text = $"{long.MaxValue:n0}";
        test.Step();
        Assert.Single(Sizes().Distinct());
        Assert.InRange(Sizes()[0], Label.SmallestType, 25);
        Assert.Equal(labels[1].FontSize / 10, labels[1].Outline, tolerance: 0.01);

        labels[0].Text = "4";
        test.Step();
        Assert.Equal([26, 26, 26], Sizes());
        // The first two are shrunk from 32 and their outlines with them, to 2.6. The third stands
        // at the 26 it was made with and has 3.
        Assert.Equal([2.6, 2.6, 3], labels.Select(label => Math.Round(label.Outline, 2)));
    }

    [Fact]
    public void A_shadowed_label_becomes_the_shadow_under_its_copy()
    {
        var holder = test.Add(new Node().Holding(new Label("Win").Colored(Color.Red).With(new MakeShadowLabelScript { Pos = new(-2, 3) })));

        test.Step(3);

        // The order of the children matters: the black one comes first and so lies underneath. Pos
        // moves the coloured copy, while the shadow stays at the label's old place.
        Assert.Equal(
            [("Win", Color.Black, Vector2.Zero), ("Win", Color.Red, new(-2, 3))],
            holder.Children.Cast<Label>().Select(label => (label.Text, label.Color, label.Position)));
    }

    [Fact]
    public void Followers_keep_their_place_beside_and_behind_a_label()
    {
        var label = test.Add(new Label("1", 40).At(100, 50));
        var icon = test.Add(new Node().At(0, 5).With(new SetPosValueLabelScript { _TargetLabel = label, _Position_Left = true, AddPos = -20 }));
        var glow = test.Add(new Node().With(new SamePositionScript { Target = label }, new RenderQueueModifier { m_target = label, m_type = RenderType.BACK }));

        // The text grows after the followers are attached, so a place worked out only once would
        // now be wrong.
        label.Text = "1,000,000";
        test.Step(2);

        // The icon sits left of the text: 100 for the label, less 20 for AddPos, less half the
        // text's width. Its own height of 5 is added to the label's 50.
        Assert.Equal(new Vector2(80 - label.TextSize.X / 2, 55), icon.Position);
        // The glow was added last, so index 0 shows that it was moved behind the label.
        Assert.Equal((label.Position, 0), (glow.Position, glow.SiblingIndex));
    }
}
