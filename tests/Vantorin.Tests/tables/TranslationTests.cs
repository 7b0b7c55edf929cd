/*
 * Runs rules over the cells that AnySheet gathers from the sheets, and over some tables directly.
 * Assert.All reports each item that breaks a rule rather than stopping at the first. The font test
 * also reads the content folder, so it covers text outside the sheets.
 */
using System.Text.RegularExpressions;
using SheetTables;
using SkiaSharp;

namespace Vantorin.Tests;

/// <summary>Proofreads every text in the sheets, as far as a machine can.</summary>
public class TranslationTests
{
    [Fact]
    public void Placeholders_and_colours_agree_across_the_languages() => Assert.All(AnySheet.Translations, text =>
    {
        Assert.Equal(MarkUp(text.English), MarkUp(text.Korean));
        Assert.Equal(MarkUp(text.English), MarkUp(text.Japanese));
    });

    /// <summary>
    /// Each cell counts as empty, spare or written, and all three must be of one kind: a Korean
    /// text beside an empty Japanese one makes two kinds and fails. Rows with NONE in Korean are
    /// passed over.
    /// </summary>
    [Fact]
    public void A_text_is_written_in_all_three_languages_or_in_none() => Assert.All(
        AnySheet.Translations.Where(text => text.Korean != "NONE"),
        text => Assert.Single(
            new[] { text.Korean, text.Japanese, text.English }.DistinctBy(cell => (cell == "", cell == Caption.SpareMark))));

    [Fact]
    public void Only_keys_without_a_caption_are_spare()
    {
        using var stage = new TestStage();
        var captions = typeof(Caption).GetProperties().Where(property => property.PropertyType == typeof(Caption));

        Assert.All(captions, property => Assert.NotEqual(Caption.SpareMark, ((Caption)property.GetValue(null)!).Text));
        Assert.DoesNotContain(AnySheet.All, sheet => sheet.Name != nameof(Localize_Text) && sheet.Cells.Contains(Caption.SpareMark));
    }

    /// <summary>
    /// The pattern refuses an empty text, one that begins with "string" and any brace outside a
    /// single {0} or {value}: "{0} left" passes, "{0}/{0}" does not.
    /// </summary>
    [Fact]
    public void No_key_is_empty_looks_like_a_key_or_has_a_stray_brace() =>
        Assert.All(Localize_Text.Instance.Rows.SelectMany(row => new[] { row._kr, row._jp, row._en }), text =>
            Assert.Matches(@"^(?!string)(?=.)[^{}]*(\{0\}|\{value\})?[^{}]*$", text));

    [Fact]
    public void Mice_have_distinct_names_that_end_in_the_word_for_mouse()
    {
        var mice = MyMouse_Db.Instance.Rows;

        Assert.Distinct(mice.SelectMany(mouse => new[] { mouse._name_kr, mouse._name_jp, mouse._name_en }));
        Assert.All(mice, mouse => Assert.Matches("마우스/.+マウス/.+Mouse$", $"{mouse._name_kr}/{mouse._name_jp}/{mouse._name_en}"));
    }

    /// <summary>
    /// The \\n in a pattern matches a backslash and an n, not a real line break, so info has at
    /// most two lines and get three. A comment is cut in two by exactly one slash.
    /// </summary>
    [Theory]
    [InlineData("name", @"^[^/\\]{5,19}$")]
    [InlineData("info", @"^[^/\\]+(\\n[^/\\]+)?$")]
    [InlineData("get", @"^[^/\\]+(\\n[^/\\]+){0,2}$")]
    [InlineData("date", @"^[^/\\]+$")]
    [InlineData("comment", "^[^/]+/[^/]+$")]
    public void The_girlfriends_lines_have_the_shape_their_windows_expect(string column, string shape) =>
        Assert.All(Girl_Db.Instance.Rows, girl =>
            Assert.All(["kr", "jp", "en"], language => Assert.Matches(shape, girl.GetStringData($"{column}_{language}"))));

    [Fact]
    public void Every_character_has_an_outline_in_the_shipped_fonts()
    {
        var fonts = Directory.GetFiles(Content.PathOf("fonts"), "*.ttf").Select(file => new SKFont(SKTypeface.FromFile(file))).ToList();
        var resources = Directory.GetFiles(Content.PathOf("text")).Select(File.ReadAllText);
        var texts = AnySheet.All.SelectMany(sheet => sheet.Cells).Concat(resources);
        var characters = string.Concat(texts).EnumerateRunes().Distinct().Where(rune => !System.Text.Rune.IsWhiteSpace(rune));

        // Comparing with an empty text makes a failure print the missing characters. One font with
        // an outline is enough.
        Assert.Equal("", string.Concat(characters.Where(rune => !fonts.Any(font => HasOutline(font, rune.Value)))));
    }

    // A font may list a character and still draw nothing for it.
    private static bool HasOutline(SKFont font, int character) =>
        font.GetGlyph(character) is not 0 and var glyph && font.GetGlyphPath(glyph) is { IsEmpty: false };

    /// <summary>
    /// Sorting lets a translation move its marks about, but repeats are kept and must be equally
    /// many. Colour codes are compared as written, so [FF0000] and [ff0000] differ.
    /// </summary>
    private static IEnumerable<string> MarkUp(string text) =>
        Regex.Matches(text, @"\[[0-9a-fA-F]{6}\]|\[-\]|\{[^}]*\}").Select(match => match.Value).Order();
}
