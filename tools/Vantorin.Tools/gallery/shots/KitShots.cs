/*
 * Shows the interface kit without a game around it, in two pictures: loose parts and a complete
 * window. Each sample is a function that Show calls to build its nodes on a fresh stage, playing
 * one second before the photo.
 */
namespace Vantorin.Tools;

/// <summary>The kit by itself, to judge a change to it at a glance.</summary>
internal sealed class KitShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("Kit_Parts", language => Show(language, Parts)),
        new("Kit_Window", language => Show(language, Window)),
    ];

    /// <summary>
    /// The sample is built inside Then, when the stage for the language exists. This matters for
    /// Window, which asks LocalizeTextScript for texts without passing a language.
    /// </summary>
    private static TestStage Show(Language language, Template sample) => new TestStage(language).Then(stage =>
    {
        stage.Add(Kit.Scene(null, new Flat(Palette.Purple.Light, Space.Width, Space.Height), sample()));
        stage.Wait(1);
    });

    private static Node Parts()
    {
        // The label is plain text beside Fill, so the two have to be changed together: 0.64 goes
        // with 64.0%.
        var bar = new Bar(Palette.Purple, 280) { Fill = 0.64f, Label = { Text = "64.0%" } };
        var slider = Kit.Slider("Slider", Palette.Gold, 280);
        slider.Value = 0.3f;
        return Kit.Column(24,
            Kit.Row(bar, Kit.Pill("Coin", Kit.Text("12,480")), Kit.IconButton("Options", "Gear", Palette.Purple, Nothing)),
            Kit.Price("Physical", Kit.Heading("1,284,590", 70, 520)),
            Kit.Row(
                Kit.Tile(Caption.Claim, "Missions", Palette.Paper, Nothing).Badged(Kit.Badge()),
                Kit.MenuButton(Caption.Buy, "Shop", Palette.Blue, Nothing, 124, 124),
                Kit.MenuButton(Caption.Battle, "Spears", Palette.Red, Nothing, 200, 146),
                Kit.Card(Palette.Blue, 170, 180, Kit.Picture("Mouse_30", 120, 140))),
            Kit.Row(Kit.Button(Caption.Confirm, Palette.Green, Nothing), Kit.Button(Caption.WatchVideo, "Video", Palette.Gold, Nothing)),
            Kit.Row(slider, Kit.Bubble(Kit.Text(Caption.Loading), -40)),
            Kit.Field("Field", Caption.Retry, 10),
            Kit.AlertPaper(300).Holding(Kit.Text(Caption.TipRelax, 30, 490, 4)));
    }

    /// <summary>
    /// The entry shows long.MaxValue, 19 digits plus separators, as the hardest case for a text 320
    /// wide.
    /// </summary>
    private static Node Window() => Kit.Window(Caption.Buy, null,
        Kit.Showcase(Palette.Sky, Kit.ContentWidth, 340, Kit.Picture("Mouse_23", 240, 290), Kit.Chip(Palette.Purple, Kit.Heading("Lv.23")).At(-200, 124)),
        Kit.Text(LocalizeTextScript.GetMouseName("level_23"), 34),
        Kit.Note(LocalizeTextScript.GetMouseInfo("level_23"), lines: 2),
        Kit.Stars(),
        Kit.Entry("Physical", Caption.Physical, Kit.Text($"{long.MaxValue:n0}", 28, 320)),
        Kit.CheckBox(Caption.Skip, out _, Nothing),
        Kit.PriceButton(Caption.Buy, "Coin", Kit.Text("14,000"), Nothing));

    /// <summary>
    /// Stands in as the handler that the kit's controls ask for, since these pictures press
    /// nothing.
    /// </summary>
    private static void Nothing() { }
}
