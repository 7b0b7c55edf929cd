/*
 * Turns the art into gallery pages, grouped by set and cut into grids of four columns and six
 * rows. All yields the shots lazily, and Sheet and Cell build the nodes only when a shot is
 * played. Sheets take no notice of the language they are given.
 */
namespace Vantorin.Tools;

/// <summary>Every sprite with its name, set by set. The collections are also shown as silhouettes.</summary>
internal static class ContactSheets
{
    private const int Columns = 4, Rows = 6;
    private const float CellWidth = Space.Width / Columns, CellHeight = 200;
    private static readonly string[] Collections = ["mice", "hands", "pads", "girls", "items", "ranks", "teams"];
    private static readonly bool[] PlainAndSilhouettes = [false, true];

    /// <summary>
    /// A set of 30 sprites gives pages _1 with 24 and _2 with 6. A set listed in Collections gives
    /// each page a second time, tinted black on a cream ground.
    /// </summary>
    public static IEnumerable<Shot> All() =>
        from set in Art.Names.Order().Select(name => Art.Named(name)!).GroupBy(art => art.Set.Replace(Path.DirectorySeparatorChar, '_'))
        from page in set.Chunk(Columns * Rows).Index()
        from dark in Collections.Contains(set.Key) ? PlainAndSilhouettes : [false]
        let name = $"{set.Key}_{page.Index + 1}{(dark ? "_silhouettes" : "")}"
        select new Shot(name, _ => new TestStage().Then(stage => stage.Add(Sheet(name, page.Item, dark))));

    private static Node Sheet(string title, Art[] page, bool dark) => Kit.Group(title,
        new Flat(dark ? Palette.Cream : Palette.Purple.Light, Space.Width, Space.Height),
        Kit.Heading(title).At(0, Space.Top - 36),
        new Grid(Columns, CellWidth, CellHeight).Holding(page.Select(art => Cell(art, dark))).Arrange().At(0, -36));

    private static Node Cell(Art art, bool dark) => Kit.Column(2,
        Kit.Picture(art.Name, CellWidth - 14, CellHeight - 54).Tinted(dark ? Color.Black : Color.White),
        Kit.Text(art.Name, 20, CellWidth - 6, 2));
}
