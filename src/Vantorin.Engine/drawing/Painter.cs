namespace Vantorin.Engine;

/// <summary>Walks the stage and lists the quads that make its picture.</summary>
internal sealed partial class Painter
{
    private readonly Oven oven = new();
    private readonly TextureCache textures;
    private readonly GlyphCache glyphs;
    private Pen pen;
    private Rect screen;
    private float pixelsPerUnit;

    public Painter(IRenderer renderer) => (textures, glyphs) = (new(renderer, oven), new(renderer, oven));

    public List<Quad> Quads { get; } = [];

    /// <summary>The largest area of the game's shape that fits in the middle of an output, in whole pixels.</summary>
    public static Rect Letterbox(Vector2 output)
    {
        var size = Vector2.Round(Space.Size * Math.Min(output.X / Space.Width, output.Y / Space.Height));
        var corner = Vector2.Truncate((output - size) / 2);
        return new(corner, corner + size);
    }

    public void Compose(Stage stage, Vector2 output)
    {
        Quads.Clear();
        if (Letterbox(output).Size != screen.Size)
            Forget();
        screen = Letterbox(output);
        pixelsPerUnit = screen.Size.Y / Space.Height;
        textures.Trim(screen.Size);
        glyphs.Trim(screen.Size);

        var seen = Placement.Identity with { Position = -(stage.Camera?.Position ?? Vector2.Zero) };
        Walk(stage, stage.Scene, new(seen, Color.White, 0, screen));
        Walk(stage, stage.Kept, new(seen, Color.White, 0, screen));
        Walk(stage, stage.Overlay, new(Placement.Identity, Color.White, 0, screen));
        oven.Finish(stage);
    }

    /// <summary>Drops every texture; each is baked again when it is next needed.</summary>
    public void Forget()
    {
        textures.Clear();
        glyphs.Clear();
    }

    /// <summary>Drops the textures and the pages of glyphs that the last picture did not show.</summary>
    public void ForgetUnseen()
    {
        textures.DropUnseen();
        glyphs.DropUnseen();
    }

    private void Walk(Stage stage, Node node, in Pen outer)
    {
        if (!node.IsShown || node.Alpha <= 0)
            return;
        var tint = (outer.Tint * node.Tint).Faded(Math.Min(node.Alpha, 1));
        var own = node.Restyle(new(outer.Placement.Then(node.Placement), tint, outer.Glow + node.Glow, outer.Clip));
        if (own.Placement.Scale.X == 0 || own.Placement.Scale.Y == 0)
            return;

        if (node.Clips)
            own = own with { Clip = own.Clip.Intersect(ToPixels(own.Placement.ToOuter(node.Area)).Rounded()) };
        if (own.Clip.IsEmpty)
            return;
        pen = own;
        stage.Guard(node, this, static (node, painter) => node.Paint(painter));
        foreach (var child in node.Children)
            Walk(stage, child, own);
    }

    private Rect ToPixels(Rect area) => Rect.Around(screen.Centre + area.Centre * new Vector2(1, -1) * pixelsPerUnit, area.Size * pixelsPerUnit);
}

/// <summary>What a node inherits from those around it when it is drawn. The clip is in pixels.</summary>
internal readonly record struct Pen(Placement Placement, Color Tint, float Glow, Rect Clip);
