namespace Vantorin.Engine;

/// <summary>What widgets draw with. Areas are in the space of the node being painted.</summary>
internal sealed partial class Painter
{
    /// <summary>
    /// The scale to bake the node's pictures at. One that rests is baked at exactly its scale; one that is growing or shrinking
    /// stretches a picture of a round scale, or it would be baked anew every frame.
    /// </summary>
    public float Detail(ref float lastScale)
    {
        var scale = Math.Max(Math.Abs(pen.Placement.Scale.X), Math.Abs(pen.Placement.Scale.Y));
        var rests = scale == lastScale && Math.Abs(pen.Placement.Scale.X) == Math.Abs(pen.Placement.Scale.Y);
        lastScale = scale;
        return Math.Min(rests ? scale : scale <= 1.3f ? 1 : 2, 4);
    }

    public bool Sees(Rect area)
    {
        var pixels = ToPixels(pen.Placement.ToOuter(area));
        return (pen.Placement.Rotation == 0 ? pixels : Rect.Around(pixels.Centre, new(pixels.Size.Length()))).Overlaps(pen.Clip);
    }

    public void Flat(Rect area, Color color) =>
        Quads.Add(new(null, default, ToPixels(pen.Placement.ToOuter(area)).Rounded(), color * pen.Tint, pen.Clip));

    public void Draw(Artwork artwork, Rect area, float detail)
    {
        TextureCache.Memo none = default;
        Draw(artwork, area, detail, Rect.Unit, ref none);
    }

    /// <summary>
    /// Draws the <paramref name="share"/> of an artwork, counted from its lower left, where it lies in the whole. The memo is the
    /// caller's own, of what it drew last.
    /// </summary>
    public void Draw(Artwork artwork, Rect area, float detail, Rect share, ref TextureCache.Memo memo)
    {
        var whole = area.Grown(artwork.Bleed);
        if (area.IsEmpty || share.IsEmpty || !Sees(whole))
            return;
        var texture = textures.Get(artwork, Vector2.Round(area.Size * 16) / 16, pixelsPerUnit * detail, ref memo);
        Emit(texture, new(Vector2.Zero, texture.Size), whole, share, Color.White, pen.Glow);
    }

    /// <summary>Draws an artwork shrunk or stretched to an area and turned, from a texture of another size. For particles.</summary>
    public void Stamp(Artwork artwork, Vector2 size, in Placement where, Color color)
    {
        var outer = pen;
        pen = pen with { Placement = pen.Placement.Then(where), Tint = pen.Tint * color };
        Draw(artwork, Rect.Around(Vector2.Zero, size), 1);
        pen = outer;
    }

    /// <summary>What outside a node shapes its letters: where they are drawn, and the pages of glyphs they lie on.</summary>
    public (Pen Pen, long Pages) Surroundings => (pen, glyphs.Generation);

    /// <summary>Draws letters again as an earlier picture drew them, in the same <see cref="Surroundings"/>.</summary>
    public void Repeat(List<Quad> letters)
    {
        foreach (var letter in letters)
            glyphs.Keep(letter.Texture!);
        Quads.AddRange(letters);
    }

    /// <summary>Pixels on the glyph pages to a unit of the node's space, at a detail.</summary>
    public float GlyphDensity(float detail) => pixelsPerUnit * detail;

    /// <summary>Where a glyph, or its outline if one is given, lies on the pages at a density.</summary>
    public GlyphCache.Cell Cell(Glyph glyph, float fontSize, float outline, float density) =>
        glyphs.Get(glyph, fontSize * density, outline * density);

    /// <summary>Draws a glyph's cell, found at a density in this picture's <see cref="Surroundings"/>, with its origin on the baseline.</summary>
    public void Glyph(in GlyphCache.Cell cell, Vector2 origin, float density, Color color)
    {
        if (cell.Texture is null)
            return;
        glyphs.Keep(cell.Texture);
        var corner = origin + new Vector2(cell.Offset.X, -cell.Offset.Y - cell.Source.Size.Y) / density;
        Emit(cell.Texture, cell.Source, new(corner, corner + cell.Source.Size / density), Rect.Unit, color, 0);
    }

    private void Emit(Texture texture, Rect source, Rect area, Rect share, Color color, float glow)
    {
        var (_, scale, rotation) = pen.Placement;
        var piece = source.Piece(new(new(share.Min.X, 1 - share.Max.Y), new(share.Max.X, 1 - share.Min.Y))).Rounded();
        var target = ToPixels(pen.Placement.ToOuter(area));
        var excess = Vector2.Abs(target.Size - source.Size);
        if (rotation == 0 && excess.X < 1 && excess.Y < 1 && (share == Rect.Unit || scale is { X: > 0, Y: > 0 }))
        {
            // Pixel on pixel is the sharpest and, without a graphics card, by far the fastest.
            var corner = Vector2.Round(target.Min + new Vector2(0.01f)) + piece.Min - source.Min;
            target = new(corner, corner + piece.Size);
        }
        else if (share != Rect.Unit)
        {
            target = ToPixels(pen.Placement.ToOuter(area.Piece(share)));
        }
        if (piece.IsEmpty)
            return;

        var quad = new Quad(texture, piece, target, color * pen.Tint, pen.Clip) { Angle = -rotation, FlipX = scale.X < 0, FlipY = scale.Y < 0 };
        Quads.Add(quad);
        if (glow > 0)
            Quads.Add(quad with { Color = quad.Color.Faded(Math.Min(glow, 1)), Adds = true });
    }
}
