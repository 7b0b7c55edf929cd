namespace Vantorin.Game;

/// <summary>What sets one window's frame apart.</summary>
public sealed record Frame(string Title)
{
    public Swatch Ribbon { get; init; } = Palette.Blue;

    /// <summary>Off where the rules forbid leaving.</summary>
    public bool HasClose { get; init; } = true;

    /// <summary>What the close button does, if not the usual fade.</summary>
    public Action? OnClose { get; init; }
}

public static partial class Kit
{
    /// <summary>The room inside a window.</summary>
    public const float ContentWidth = 580;

    /// <summary>Each of two things that share a row.</summary>
    public const float HalfWidth = (ContentWidth - Gap) / 2;

    private const float WindowWidth = ContentWidth + 68;
    private const float FadeSeconds = 0.14f;

    // Windows are centred on the screen less the banner's strip, and their ribbon stands out above.
    private const float WindowY = 26;

    // How far below the top of its sprite an alert's sheet begins: the seal stands out above it.
    private const float AlertSheetTop = 27;

    // A window's ribbon, title and close button are drawn over whatever else its frame holds, such as a burst of confetti.
    private const int HeadDepth = 1;

    public static Node Window(string title, Component? script, params IEnumerable<Node> rows) => Window(new Frame(title), script, rows);

    /// <summary>The one window: rows in a column on a cream plate. They are found under "Frame/Content", the title at "Frame/Title".</summary>
    public static Node Window(Frame frame, Component? script, params IEnumerable<Node> rows)
    {
        const float Head = 70, Foot = 36;
        var content = Column(rows).Named("Content").At(0, (Foot - Head) / 2);
        var plate = new Plate(Outlined(Palette.Cream, 44, 8) with { Shadow = 14 }, WindowWidth, content.Height + Head + Foot).Named("Frame");
        var top = plate.Height / 2;
        var ribbon = new Plate(Raised(frame.Ribbon, 34), 440, 96) { Depth = HeadDepth }.At(0, top - 4);
        var title = Heading(frame.Title, 40, 396).Sized(396, 56).Named("Title").At(0, top);
        title.Depth = HeadDepth;
        plate.Holding(content, ribbon, title);

        var window = Modal(script, plate.At(0, WindowY).PopsIn(from: 0.8f));
        if (frame.HasClose)
            plate.Add(IconButton("Close", "Close", Palette.Red, frame.OnClose ?? window.Close).At(WindowWidth / 2 - 22, top - 12)).Depth = HeadDepth;
        return window;
    }

    /// <summary>Plays bursts in a window's frame, over its rows and under its title. They are placed as on the screen.</summary>
    public static Node Celebrating(this Node window, params IEnumerable<Node> bursts)
    {
        var frame = window.Find("Frame")!;
        foreach (var burst in bursts)
            frame.Add(burst.At(burst.Position - frame.Position));
        return window;
    }

    /// <summary>A second window kept hidden within another. It slides in when it is shown, and its close button hides it again.</summary>
    public static Node Page(string title, params IEnumerable<Node> rows)
    {
        var page = new Node("Page").Hidden();
        var window = Window(new Frame(title) { OnClose = () => page.Active = false }, null, rows);
        window.Find("Frame")!.SlidesIn(0, -500, 0.3f);
        return page.Holding(window);
    }

    /// <summary>A window without a frame: it dims what is behind, swallows clicks, and fades out when it is closed.</summary>
    public static Node Modal(Component? script, params IEnumerable<Node> content)
    {
        var closer = new DestroyUIScript();
        var window = new Node().With(closer, new FadeTween(1, 0, FadeSeconds) { Finished = closer.DestroyUI });
        if (script is not null)
            window.Attach(script);
        return window.Holding(Dim().FadesIn(FadeSeconds)).Holding(content).Holding(Shield("Block").Hidden());
    }

    /// <summary>
    /// A message on a paper that a click anywhere, on "Dismiss", closes. Anything in <paramref name="more"/> lies over it, and a
    /// picture from <see cref="Illustrate"/> under its top edge.
    /// </summary>
    public static Node Alert(Component script, Sprite paper, Label message, params IEnumerable<Node> more)
    {
        var dismiss = new Button("Dismiss", Space.Width, Space.Height) { ShowsFeedback = false };
        var alert = Modal(script, dismiss, new Node("Picture"), paper.Holding(message).Holding(more).At(0, WindowY).PopsIn(from: 0.7f));
        dismiss.Clicked = alert.Close;
        return alert;
    }

    /// <summary>
    /// Shortens the paper of an alert and sets a picture above it. The paper's top edge lies over the picture's lower one, so that
    /// nothing behind shows between them, and the two stand where a window would.
    /// </summary>
    public static void Illustrate(Node alert, Sprite paper, Node picture)
    {
        const float PaperHeight = 330, Tuck = 14;
        var height = picture.Height + PaperHeight - AlertSheetTop - Tuck;
        var top = WindowY + height / 2;
        paper.Sized(paper.Width, PaperHeight).At(0, top - height + PaperHeight / 2);
        alert.Find("Picture")!.Add(picture.At(0, top - picture.Height / 2));
    }

    /// <summary>The blue paper of an alert; its picture may be changed to "Red_Paper_01".</summary>
    public static Sprite AlertPaper(float height = 360) => new("Paper_01", 620, height) { SliceBorder = 120 };

    public static Label AlertText() => Text("", 30, 490, 5).At(4, -6);

    /// <summary>Darkens the screen and swallows clicks.</summary>
    public static Control Dim(float opacity = 0.72f)
    {
        var shield = Shield("Dim");
        return shield.Holding(new Flat(Palette.Ink.Faded(opacity), shield.Width, shield.Height));
    }

    /// <summary>Swallows clicks unseen. It is wider than the screen, for when the camera shakes.</summary>
    public static Control Shield(string name) => new Control(name).Sized(Space.Width + 200, Space.Height + 200);

    /// <summary>A spinner over a veil, to cover the part of a window that waits for a reply.</summary>
    public static Control Loading(float width, float height) => new Control("Loading").Sized(width, height).Holding(
        new Plate(new(Palette.Cream.Faded(0.9f), 24), width, height),
        Column(Icon("Spinner", 84).Spinning(-1), Note(Caption.Loading, 26, width - 20)));

    /// <summary>Closes the window that a node belongs to, with the usual fade.</summary>
    public static void Close(this Node node) => node.GetAbove<DestroyUIScript>()?.DestroyUIStart();

    /// <summary>The root of a scene: a camera that can shake, "SoundMgr" with its music, the content, and over it the popup layer.</summary>
    public static Node Scene(string? music, params IEnumerable<Node> content) => new Node()
        .Holding(new Camera().With(new ShakeCamera { shakePower = 22, shakeTime = 0.28f }), SoundMgrScript.Build(music))
        .Holding(content)
        .Holding(new Node("PopupUI") { Depth = 1 }.Tagged("PopupUI"), Curtain());

    /// <summary>Every scene comes up out of the dark.</summary>
    private static Flat Curtain()
    {
        var curtain = new Flat(Palette.Ink, Space.Width, Space.Height) { Depth = 1 }.Named("Curtain");
        return curtain.With(new FadeTween(1, 0, 0.22f) { PlaysOnShow = true, Finished = curtain.Destroy });
    }
}
