using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Vantorin.Engine;

/// <summary>The shape of one character, from the first of the two typefaces that has it. Lengths are in ems.</summary>
public sealed class Glyph
{
    // Outlines are taken at this size, where hinting and rounding no longer show.
    internal const float Em = 256;

    // The Korean face is the lighter one; this stroke brings it up to the weight of the other.
    private const float KoreanExtraWeight = 0.026f;

    private static readonly Lazy<SKFont> Rounded = new(() => Open("MPLUSRounded1c-ExtraBold.ttf"));
    private static readonly Lazy<SKFont> Korean = new(() => Open("NanumBarunGothicBold.ttf"));
    private static readonly ConcurrentDictionary<Rune, Glyph> Known = [];
    private static readonly Lock Fonts = new();

    private Glyph(SKFont font, int character, float extraWeight)
    {
        var id = font.GetGlyph(character);
        Path = font.GetGlyphPath(id) ?? new();
        Advance = font.GetGlyphWidths([id])[0] / Em + extraWeight;
        ExtraWeight = extraWeight;
    }

    /// <summary>Neither typeface has the character; a question mark stands in for it.</summary>
    public bool IsMissing { get; private init; }

    internal float Advance { get; }
    internal float ExtraWeight { get; }
    internal SKPath Path { get; }

    public static Glyph Of(Rune character) => Known.GetOrAdd(character, static character =>
    {
        lock (Fonts)
        {
            if (Rounded.Value.ContainsGlyph(character.Value))
                return new(Rounded.Value, character.Value, 0);
            if (Korean.Value.ContainsGlyph(character.Value))
                return new(Korean.Value, character.Value, KoreanExtraWeight);
            return new(Rounded.Value, '?', 0) { IsMissing = true };
        }
    });

    private static SKFont Open(string file) =>
        new(SKTypeface.FromFile(Content.PathOf("fonts", file)), Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
