/*
 * Checks the way from a stage to pixels: the Painter composes the stage into quads with textures,
 * and a renderer draws them. Some tests take a Photo and read colours at stage positions, one
 * compares whole pictures of two ProcessorRenderers, and others use CountingRenderer to follow
 * which textures are made, kept and let go. Texture reuse shows only between successive calls of
 * Compose on one painter, so those tests compose, change something and compose again, and several
 * compare the result with a fresh painter that has nothing to reuse.
 */
namespace Vantorin.Tests;

public sealed class DrawingTests : IDisposable
{
    private static readonly Color Green = new(0, 1, 0);
    private readonly TestStage test = new();

    /// <summary>
    /// White ground is added before everything else and covers the whole stage, so White in a photo
    /// means that nothing was painted there.
    /// </summary>
    public DrawingTests() => test.Add(new Flat(Color.White, Space.Width, Space.Height));

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    public void Fill_tint_clip_and_depth_land_on_the_right_pixels(float scale)
    {
        // A quarter of 200 reaches from -100 to -50, so -60 is filled and -40 is not. The upright
        // plate below is read in the same way, from its bottom end.
        test.Add(new Plate(new(Color.Red, 10), 200, 40) { Fill = 0.25f }.At(0, 300));
        test.Add(new Plate(new(Color.Red, 0), 40, 200) { Fill = 0.25f, FillsFrom = Side.Bottom }.At(-300, 0));
        // The tint must colour only what the picture itself covers: its middle turns green, while
        // near its corner the ground shows through.
        test.Add(new Sprite("Sparkle", 100, 100).Tinted(Green).At(200, -300));
        // The black square is far larger than its holder, whose clip ends at 50, between the two
        // points read at 40 and 60.
        test.Add(new Node { Size = new(100), Clips = true }.Holding(new Flat(Color.Black, 400, 400)));
        // Added after the ground but with a lower depth, so the ground must cover it.
        test.Add(new Flat(Color.Red, 50, 50) { Depth = -1 }.At(0, -500));

        // The points below are in stage units and stay the same at both scales; only the number of
        // pixels behind them changes.
        using var photo = new Photo(test.Stage, scale);

        Assert.Equal((Color.Red, Color.White), (photo.At(-60, 300), photo.At(-40, 300)));
        Assert.Equal((Color.Red, Color.White), (photo.At(-300, -60), photo.At(-300, -40)));
        Assert.Equal((Green, Color.White), (photo.At(200, -300), photo.At(245, -345)));
        Assert.Equal((Color.Black, Color.White), (photo.At(40, 40), photo.At(60, 40)));
        Assert.Equal(Color.White, photo.At(0, -500));
    }

    [Fact]
    public void Turning_mirroring_fading_and_glowing_come_out_as_asked()
    {
        // The filled half lies left of the centre. A quarter turn brings it below, so turning runs
        // counter-clockwise, and mirroring brings it to the right.
        static Plate LeftHalf() => new(new(Color.Red, 0), 200, 40) { Fill = 0.5f };
        test.Add(LeftHalf().Turned(90).At(-200, 300));
        test.Add(LeftHalf().Mirrored().At(200, 300));
        test.Add(new Plate(new(Color.Black, 0), 100, 100).Faded(0.5f).At(-200, -300));
        // A glow of 0.5 lifts each channel by half: 0.4 becomes 0.6, and 0.8 would become 1.2 but
        // stops at 1.
        test.Add(new Plate(new(new(0.4f, 0.8f, 0), 0), 100, 100) { Glow = 0.5f }.At(200, -300));
        // Enlarged forty times and turned, but wholly outside the picture. It must leave the
        // points read below undisturbed.
        test.Add(LeftHalf().Scaled(40).Turned(33).At(9000, 0));

        using var photo = new Photo(test.Stage);

        Assert.Equal((Color.Red, Color.White), (photo.At(-200, 240), photo.At(-200, 360)));
        Assert.Equal((Color.White, Color.Red), (photo.At(140, 300), photo.At(260, 300)));
        Assert.Equal(0.5f, photo.At(-200, -300).G, 0.01f);
        Assert.Equal(0.6f, photo.At(200, -300).R, 0.01f);
        Assert.Equal(1, photo.At(200, -300).G);
    }

    /// <summary>
    /// Strips over every seam between bands reach the right edge from starts that leave part of a vector at the end of a row. A
    /// band that wrote past its span there would put back, over the next band's first pixels, what they held a moment before,
    /// which shows only when the two threads meet, so it takes many frames. Each strip adds one step to one channel, which keeps
    /// every lost step in sight, and its two sides differ in height, which keeps the threads out of step with each other. A clip
    /// cut by a seam must come out as it does whole, also with edges between pixels.
    /// </summary>
    [Theory]
    [InlineData(2, 1280, 720)]
    [InlineData(3, 1281, 721)]
    [InlineData(4, 1001, 563)]
    public void A_picture_drawn_in_bands_is_the_same_to_the_last_bit(int bands, int width, int height)
    {
        test.Add(new Sprite("Comic_08", 700, 500).Turned(17).At(-100, 40));
        test.Add(new Node { Size = new(300, 120), Clips = true }.Holding(new Sprite("Sparkle", 400, 400).Turned(40)).At(150, 0));
        test.Add(new Plate(new(Color.Red, 10), 600, 30) { Fill = 0.6f }.Faded(0.7f).At(0, 2));
        test.Add(new Label("Vantorin", 60) { Size = new(500, 100), Outline = 4 }.Mirrored().At(0, -1));
        using var single = new ProcessorRenderer();
        using var banded = new ProcessorRenderer(bands);
        var (painter, output) = (new Painter(single), new Vector2(width, height));
        painter.Compose(test.Stage, output);
        // The second pass takes the label's letters over from the first, so the quads drawn below
        // are those of a picture that is already running.
        painter.Compose(test.Stage, output);
        List<Quad> quads = [];
        for (var strip = 0; strip < 300; strip++)
        {
            // The strips take the inner seams in turn. With three bands and a height of 721 these
            // are rows 240 and 480; with two bands the only one is the middle.
            var (seam, step) = ((1 + strip % (bands - 1)) * height / bands, 2 / 256f);
            // A strip begins one to three rows above its seam and ends one or two below it, so
            // each one crosses.
            var (top, bottom) = (seam - 1 - strip % 3, seam + 1 + strip / 3 % 2);
            var tint = (strip % 3) switch { 0 => new Color(step, 0, 0), 1 => new Color(0, step, 0), _ => new Color(0, 0, step) };
            // The left edge runs through 0 to 7 to vary the length of the rows. Because the strips
            // add to what is there, a lost one stays visible under those that follow.
            quads.Add(new(null, default, new(new(strip % 8, top), new(width, bottom)), tint, new(Vector2.Zero, output)) { Adds = true });
        }
        quads.AddRange(painter.Quads);
        // Pixel on pixel, under clips whose edges lie between pixels on either side of each seam.
        using var ink = new Pixels(64, 8);
        // The constant is too large for an int, so it needs the unchecked cast before Marshal.Copy
        // can take it as an int array.
        System.Runtime.InteropServices.Marshal.Copy(Enumerable.Repeat(unchecked((int)0xFF00FF00), 64 * 8).ToArray(), 0, ink.Memory!.Value.First, 64 * 8);
        for (var band = 1; band < bands; band++)
        {
            // The image is eight pixels high and has four rows on each side of the seam. The step
            // of 100 keeps the images of different seams apart.
            var (seam, left) = (band * height / bands, 100 * band);
            quads.Add(new(ink, new(Vector2.Zero, ink.Size), new(new(left, seam - 4), new(left + 64, seam + 4)), Color.White,
                new(new(left + 0.3f, seam - 0.4f), new(left + 50.7f, seam + 1.2f))));
        }

        single.Draw(quads, output);
        // The reference is drawn once, and all fifty banded frames are held against it. Both
        // renderers get the same quads, so a difference can come only from drawing.
        var expected = Pixels(single);
        for (var frame = 0; frame < 50; frame++)
        {
            banded.Draw(quads, output);
            var drawn = Pixels(banded);
            // The message with the differing pixels is built only on failure; an index becomes x
            // by the remainder and y by the quotient of the width.
            if (!drawn.AsSpan().SequenceEqual(expected))
                Assert.Fail($"Frame {frame} differs at {string.Join(", ", Enumerable.Range(0, drawn.Length).Where(i => drawn[i] != expected[i]).Select(i => (i % width, i / width)))}.");
        }

        static int[] Pixels(ProcessorRenderer renderer)
        {
            var pixels = new int[renderer.Picture.Width * renderer.Picture.Height];
            // The pixels are copied out of the renderer's memory, so a later Draw cannot change an
            // array already taken.
            System.Runtime.InteropServices.Marshal.Copy(renderer.Picture.Memory!.Value.First, pixels, 0, pixels.Length);
            return pixels;
        }
    }

    [Fact]
    public void A_scrolling_layer_leaves_no_gap_at_any_offset()
    {
        var layer = test.Add(new ScrollLayer("BG_02", Space.Width, 333).Tinted(Color.Black));
        // A negative, a zero and a positive offset cover scrolling both ways and the start. The
        // odd width and the scale of 0.75 put the joins between pixels.
        foreach (var offset in new[] { -0.73f, 0, 0.31f })
        {
            layer.Offset = offset;
            using var photo = new Photo(test.Stage, 0.75f);
            // The second argument of Range is a count, so x runs from -360 to 359. The layer is
            // black on white ground, and a gap would show as a lighter point.
            Assert.All(Enumerable.Range(-360, 720), x => Assert.Equal(Color.Black, photo.At(x, 0)));
        }
    }

    [Fact]
    public void Forgetting_the_unseen_keeps_what_the_last_picture_showed_and_bakes_the_rest_again_when_it_returns()
    {
        var (renderer, size) = (new CountingRenderer(), Space.Size);
        var painter = new Painter(renderer);
        // Both sprites show the same picture but in different sizes, so each has a texture of its
        // own and one can go while the other stays.
        var kept = test.Add(new Sprite("Sparkle", 50, 50).At(200, 0));
        var gone = test.Add(new Node().Holding(new Sprite("Sparkle", 100, 100).At(-200, 0), new Label("Gone").At(0, 300)));
        painter.Compose(test.Stage, size);
        // Live counts the page with the letters too, despite the name of the variable. It is the
        // full number that must be reached again at the end.
        var (sprites, glyphPage) = (renderer.Live, 1);

        gone.Active = false;
        // Unseen means absent from the last composed picture, so this pass without the hidden node
        // has to come before ForgetUnseen.
        painter.Compose(test.Stage, size);
        painter.ForgetUnseen();

        // The hidden sprite's texture and the page that held the label's letters are let go, two
        // in all.
        Assert.Equal(sprites - 1 - glyphPage, renderer.Live);
        gone.Active = true;
        painter.Compose(test.Stage, size);
        Assert.Equal(sprites, renderer.Live);
        Assert.All(painter.Quads, quad => Assert.False(quad.Texture is CountingRenderer.Counted { Disposed: true }));
        // The kept sprite was composed first, so its texture is the first one made. Finding it
        // again shows that it was not baked a second time.
        Assert.Contains(painter.Quads, quad => quad.Texture == renderer.Made[0]);
    }

    [Theory]
    [InlineData("picture")]
    [InlineData("size")]
    [InlineData("scaled")]
    public void A_sprite_that_changes_is_drawn_from_a_texture_of_what_it_now_is(string change)
    {
        var (renderer, size) = (new CountingRenderer(), Space.Size);
        var painter = new Painter(renderer);
        var sprite = test.Add(new Sprite("Sparkle", 50, 50));
        // Bakes the sprite as it was, which makes the first texture; each case below must lead
        // away from it.
        painter.Compose(test.Stage, size);
        switch (change)
        {
            case "picture": sprite.Picture = "Comic_08"; break;
            case "size": sprite.Size = new(80, 80); break;
            // Size stays at 50 here, yet the sprite covers more pixels, so stretching the old
            // texture is not enough.
            case "scaled": sprite.Scale = new(2); break;
        }
        painter.Compose(test.Stage, size);
        painter.Compose(test.Stage, size);
        var fresh = new Painter(new CountingRenderer());
        fresh.Compose(test.Stage, size);

        // The sprite was added last, so its quad is the last in both lists.
        var (drawn, expected) = (painter.Quads[^1], fresh.Quads[^1]);
        Assert.NotSame(renderer.Made[0], drawn.Texture);
        Assert.Equal((expected.Target, expected.Texture!.Size), (drawn.Target, drawn.Texture!.Size));
    }

    /// <summary>
    /// Each name has a branch in the test below. All but the last are handled in the switch; "pages
    /// dropped" is dealt with after it.
    /// </summary>
    public static TheoryData<string> Changes => ["text", "font size", "colour", "outline", "box", "alignment", "moved", "scaled", "tint", "faded", "pages dropped"];

    /// <summary>A label drawn again as it was copies its letters from the last picture; whatever it changes, it is drawn anew.</summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_label_is_drawn_as_it_now_is_after_any_change(string change)
    {
        var (renderer, size) = (new CountingRenderer(), Space.Size);
        var painter = new Painter(renderer);
        var (holder, label) = Hold(test);
        painter.Compose(test.Stage, size);
        // Composed twice before the change, so the letters are already being copied when the
        // change arrives.
        painter.Compose(test.Stage, size);

        // The same, made after the change and drawn once.
        using var other = new TestStage();
        var (otherHolder, otherLabel) = Hold(other);
        // The same change goes to both stages, but only the first has a painter with an earlier
        // picture to copy from.
        foreach (var (node, text) in (ReadOnlySpan<(Node, Label)>)[(holder, label), (otherHolder, otherLabel)])
        {
            switch (change)
            {
                case "text": text.Text = "Vantorin!"; break;
                case "font size": text.FontSize = 30; break;
                case "colour": text.Color = Green; break;
                case "outline": text.Outline = 4; break;
                case "box": text.Size = new(120, 60); break;
                case "alignment": text.Align = Align.Start; break;
                // From here on the changes go to the holder and not to the label, so the painter
                // must also notice what a label inherits from its parent.
                case "moved": node.X = 3.5f; break;
                case "scaled": node.Scale = new(1.5f); break;
                case "tint": node.Tint = Green; break;
                case "faded": node.Alpha = 0.5f; break;
            }
        }
        // The label itself stays the same, but its letters lose their textures while it is hidden.
        // Copying the old quads would then draw from a disposed page.
        if (change == "pages dropped")
        {
            holder.Active = false;
            painter.Compose(test.Stage, size);
            painter.ForgetUnseen();
            holder.Active = true;
        }
        painter.Compose(test.Stage, size);
        var fresh = new Painter(new CountingRenderer());
        fresh.Compose(other.Stage, size);

        // Textures are left out of the comparison, because each painter has its own renderer and
        // so its own objects.
        Assert.Equal(Letters(fresh).Select(Looks), Letters(painter).Select(Looks));
        Assert.All(Letters(painter), quad => Assert.False(((CountingRenderer.Counted)quad.Texture!).Disposed));

        static (Node, Label) Hold(TestStage on)
        {
            var holder = on.Add(new Node().At(0, 200));
            return (holder, holder.Add(new Label("Vantorin", 40) { Size = new(400, 60), Outline = 2 }));
        }
        // Quads without a texture are plain areas such as the white ground, which only the first
        // stage has.
        static List<Quad> Letters(Painter painter) => painter.Quads.FindAll(quad => quad.Texture is not null);
        static (Rect, Color, Rect) Looks(Quad quad) => (quad.Target, quad.Color, quad.Clip);
    }

    [Fact]
    public void The_audit_finds_what_a_player_would_see_amiss()
    {
        test.Add(Kit.Column(
            Kit.Text("string_text_12"), Kit.Text(Caption.SpareMark), Kit.Text("😀"), Kit.Text("Far too long for this", 26, 60), Kit.Text("Fine")));

        // The first four texts are each at fault in one way, and the plain last one adds nothing
        // to the count.
        Assert.Equal(4, test.Flaws().Count());
        Assert.Throws<KeyNotFoundException>(() => new Sprite("No such picture"));
    }

    /// <summary>
    /// The picture takes the full height or the full width, whichever is the tighter. At 1920 by
    /// 1080 it is 608 wide, which leaves 656 on each side; at 360 by 1000 it is 640 high, which
    /// leaves 180 above and below.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 656, 0, 608)]
    [InlineData(360, 1000, 0, 180, 360)]
    public void The_picture_keeps_its_shape_in_any_window(float width, float height, float left, float top, float pictureWidth)
    {
        var screen = Painter.Letterbox(new(width, height));
        Assert.Equal((left, top, pictureWidth), (screen.Min.X, screen.Min.Y, screen.Size.X));
    }

    /// <summary>Keeps count of the textures that are made and let go, and draws nothing.</summary>
    private sealed class CountingRenderer : IRenderer
    {
        /// <summary>
        /// Disposed textures stay in the list, so a test can still refer to them by the order in
        /// which they were made.
        /// </summary>
        public List<Counted> Made { get; } = [];
        public int Live => Made.Count(texture => !texture.Disposed);

        public Texture CreateTexture(int width, int height)
        {
            Made.Add(new(width, height));
            return Made[^1];
        }

        public void Draw(List<Quad> quads, Vector2 output) { }

        public void Dispose() { }

        public sealed class Counted(int width, int height) : Texture(width, height)
        {
            public bool Disposed { get; private set; }

            /// <summary>
            /// Nothing is stored, since the tests ask only for the number, the size and the
            /// lifetime of textures.
            /// </summary>
            public override void Upload(SkiaSharp.SKBitmap bitmap, int x, int y) { }

            public override void Dispose() => Disposed = true;
        }
    }
}
