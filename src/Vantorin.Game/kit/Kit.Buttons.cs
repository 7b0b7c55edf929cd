namespace Vantorin.Game;

/// <summary>The button family. A button is named after its caption, and that is the name to click it by.</summary>
public static partial class Kit
{
    public const float ButtonHeight = 88;

    /// <summary>No click target is smaller.</summary>
    public const float SmallestTarget = 72;

    /// <summary>How far above a button's centre its face is centred, because of the lip below.</summary>
    private const float FaceRise = 4;

    // The room that a caption leaves at either side of its button, if the button is tall enough: less on the narrow tiles of a menu.
    private const float Margin = 24, MenuMargin = 14;

    public static Button Button(Caption caption, Swatch color, Action? clicked, float width = 280, float height = ButtonHeight) =>
        Button(caption.Name, color, clicked, width, height, ButtonLabel(caption, width - 2 * MarginOf(height), height));

    /// <summary>With an icon before the caption.</summary>
    public static Button Button(Caption caption, string icon, Swatch color, Action? clicked, float width = 320, float height = ButtonHeight)
    {
        const float Apart = 10;
        var picture = Icon(icon, height * 0.62f);
        var label = ButtonLabel(caption, width - picture.Width - Apart - 2 * MarginOf(height), height).Hugged();
        return Button(caption.Name, color, clicked, width, height, Row(Apart, picture, label));
    }

    /// <summary>With any face. Its plate is the child "Plate".</summary>
    public static Button Button(string name, Swatch color, Action? clicked, float width, float height, params IEnumerable<Node> face) =>
        TouchArea(name, width, height, clicked).Holding(
            new Plate(Raised(color, Math.Min(30, height * 0.32f)), width, height).Named("Plate"),
            Group("Face", face).At(0, FaceRise));

    /// <summary>A green button that buys: what it does, over what that costs. The amount is restyled and fitted to the button.</summary>
    public static Button PriceButton(Caption caption, string icon, Label amount, Action clicked, float width = 420, float height = 116)
    {
        var size = height * 0.33f;
        (amount.FontSize, amount.Outline, amount.Color) = (size, size / 10, Color.White);
        amount.Size = new(width - size * 1.4f - 8 - 2 * MarginOf(height), Label.HeightOf(1, size));
        var verb = Heading(caption, 22, width - 2 * MarginOf(height));
        return Button(caption.Name, Palette.Green, clicked, width, height, Column(0, verb, Price(icon, amount)).At(0, -3));
    }

    /// <summary>A square button that shows only an icon.</summary>
    public static Button IconButton(string name, string icon, Swatch color, Action clicked, float size = 80) =>
        Button(name, color, clicked, size, size, Icon(icon, size * 0.64f));

    /// <summary>An icon button with its caption hanging from it, as at the sides of the main screen.</summary>
    public static Button Tile(Caption caption, string icon, Swatch color, Action clicked, float size = 96) =>
        IconButton(caption.Name, icon, color, clicked, size).Holding(Heading(caption, 20, size + 28).Named("Caption").At(0, -size / 2 - 8));

    /// <summary>An icon over a caption, as in the menus.</summary>
    public static Button MenuButton(Caption caption, string icon, Swatch color, Action clicked, float width = 176, float height = 160)
    {
        var label = Heading(caption, Math.Min(34, height * 0.17f + 3), width - 2 * MenuMargin);
        return Button(caption.Name, color, clicked, width, height, Column(2, Icon(icon, Math.Min(width - 30, height - label.Height - 42)), label.Named("Caption")).At(0, -2));
    }

    /// <summary>Menu buttons side by side, whose captions keep one size however long one of them is.</summary>
    public static Node MenuRow(float gap, params IEnumerable<Node> buttons)
    {
        var row = Row(gap, buttons);
        return row.InOneSize(row.Tree().OfType<Label>().Where(label => label.Name == "Caption"));
    }

    /// <summary>A box with a caption beside it. The caller shows and hides <paramref name="tick"/>.</summary>
    public static Button CheckBox(Caption caption, out Node tick, Action clicked)
    {
        tick = Icon("Check", 54).At(4, 4).PopsIn();
        var box = new Plate(Outlined(Color.White, 14, 5), 52, 52).Holding(tick);
        return TouchArea(caption.Name, ContentWidth, SmallestTarget, clicked).Holding(Row(box, Text(caption, 26, ContentWidth - 72, 2).Hugged()));
    }

    /// <summary>A button without a plate, for pictures and cards that can be clicked.</summary>
    public static Button TouchArea(string name, float width, float height, Action? clicked)
    {
        var sound = new PlaySoundScript();
        return new Button(name, width, height, clicked) { Acting = () => sound.PlaySound("OpenUI") }.With(sound);
    }

    /// <summary>Repaints the plate of a kit button, as for the chosen one of several tabs.</summary>
    public static void Recolor(this Button button, Swatch color)
    {
        if (button.Find("Plate") is Plate plate)
            plate.Style = Raised(color, plate.Style.Radius);
    }

    private static float MarginOf(float height) => Math.Min(Margin, height / 4);

    private static Label ButtonLabel(Caption caption, float width, float height)
    {
        var label = Heading(caption, Math.Min(44, height * 0.38f), width);
        return label.Sized(width, Math.Max(label.Height, Label.HeightOf(2, Label.SmallestType + 1)));
    }
}
