namespace Vantorin.Game;

/// <summary>
/// Labels. Given a width, a label wraps into that many lines and then shrinks. Without one its box hugs the text it is made with,
/// so a label whose text comes later needs a width.
/// </summary>
public static partial class Kit
{
    /// <summary>Ink, for cream and other light grounds.</summary>
    public static Label Text(string text = "", float size = 26, float width = 0, int lines = 1)
    {
        var label = new Label(text, size) { Color = Palette.Ink, OutlineColor = Palette.Ink };
        return width > 0 ? label.Sized(width, Label.HeightOf(lines, size)) : text.Length > 0 ? label.Hugged() : label;
    }

    /// <summary>A remark of lesser weight.</summary>
    public static Label Note(string text = "", float size = 23, float width = ContentWidth, int lines = 1) =>
        Text(text, size, width, lines).Colored(Palette.Muted);

    /// <summary>White with an ink outline, for colour and pictures.</summary>
    public static Label Heading(string text = "", float size = 32, float width = 0, int lines = 1)
    {
        var label = Text(text, size, width, lines).Colored(Color.White);
        label.Outline = Math.Max(3, size / 10);
        return label;
    }

    /// <summary>Keeps labels that are read together in one size of type: that of the one that has to shrink most.</summary>
    public static T InOneSize<T>(this T node, params IEnumerable<Label> labels) where T : Node => node.With(new OneSize(labels));

    /// <summary>A number in ink. Nineteen digits with their commas need a width of 300.</summary>
    public static Label Amount(float width = 320, float size = 32) => Text("", size, width);

    // Between the icon of a price and its amount.
    private const float PriceApart = 8;

    /// <summary>An icon and an amount that stay centred as a pair, however long the amount grows. The one way to show a price.</summary>
    public static Node Price(string icon, Label amount, float iconSize = 0)
    {
        var picture = Icon(icon, iconSize > 0 ? iconSize : amount.FontSize * 1.4f);
        var room = picture.Width + PriceApart;
        picture.Attach(new SetPosValueLabelScript { _TargetLabel = amount, _Position_Left = true, AddPos = -PriceApart - picture.Width / 2 });
        return Group("Price", picture, amount.Aligned(Align.Centre).At(room / 2, 0)).Sized(room + amount.Width, picture.Height);
    }

    /// <summary>How wide an amount may be for its <see cref="Price"/> to take no more than that width.</summary>
    public static float AmountRoom(float width, float iconSize) => width - iconSize - PriceApart;

    /// <summary>A caption on the left and its value on the right.</summary>
    public static Node Entry(string icon, string caption, Label value)
    {
        const float IconSize = 44, Padding = 16, Apart = 10;
        var name = Text(caption, 24, ContentWidth - value.Width - IconSize - 2 * (Padding + Apart)).Colored(Palette.Muted).Aligned(Align.Start);
        return Inset(ContentWidth, 60, Row(Apart, Icon(icon, IconSize), name, value.Aligned(Align.End)));
    }

    /// <summary>Entries in a column, whose values keep one size however long one of them grows.</summary>
    public static Node Entries(float gap, params IEnumerable<Node> entries)
    {
        var list = Column(gap, entries);
        // An entry is an inset around a row of its icon, its caption and its value.
        return list.InOneSize(list.Children.Select(entry => (Label)entry.Children[0].Children[2]));
    }

    /// <summary>A box to type in.</summary>
    public static TextField Field(string name, string placeholder, int maxLength, int lines = 1)
    {
        var align = lines > 1 ? Align.Start : Align.Centre;
        var label = Text("", lines > 1 ? 28 : 34, ContentWidth - 48, lines).Aligned(align, align);
        var height = label.Height + 52;
        return new TextField(name, ContentWidth, height, label) { Placeholder = placeholder, MaxLength = maxLength }
            .Holding(new Plate(Outlined(Color.White, 24, 5), ContentWidth, height), label);
    }
}
