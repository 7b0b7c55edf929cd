namespace Vantorin.Tools;

/// <summary>One player who has no idea what he is doing, on a machine that is out to get him.</summary>
internal sealed partial class Monkey : IDisposable
{
    private static readonly string[] HostileTexts =
    [
        "Ace", "가나다라마바사아자차", "ＷＷＷＷＷＷＷＷＷＷ", " ", "[ff0000]red", "[-]", @"\n\n\n", "{0}{1}{", "{value}", "string_text_999", "'; DROP TABLE board;--",
        "a,b|c&d=e", "<b>\"", "😀😀", "\ud83d", "\0\t\r\n", "../../save", "WELCOME", new('W', 500),
    ];

    private static readonly string[] Nonsense =
    [
        "", "null", "{}", "[]", "[null]", "[{}]", "{\"", "<html>502</html>", "-1", "99999999999999999999999", "1,2", "-5,x,", "2147483647,2147483647,2147483647", "0", "\0",
    ];

    private readonly Chance chance;
    private readonly TestGame game;
    private readonly Queue<string> lastActions = [];
    private readonly (int Weight, Func<string> Act)[] whims;
    private long frames;

    public Monkey(int seed)
    {
        chance = new(seed);
        var language = (Language)(seed / 3 % 3);
        game = (seed % 3) switch
        {
            0 => TestGame.OnTitle(language, seed),
            1 => TestGame.OnMainScreen(Records.Middle, language, seed),
            _ => TestGame.OnMainScreen(Records.NearCeiling, language, seed),
        };
        (game.FirstScene, game.FramesPerSecond) = (GameCatalog.FirstScene, seed % 4 == 0 ? 20 : 60);
        whims =
        [
            (620, ClickControl), (70, Hammer), (30, ClickTwoAtOnce), (60, ClickAnywhere), (50, Drag), (40, TurnWheel), (30, PressKey), (60, () => Type(chance.Pick(HostileTexts))),
            (22, Idle), (6, UpsetServer), (6, JumpClock), (2, Restart), (4, FindWayHome),
        ];
    }

    public long Actions { get; private set; }
    public IEnumerable<string> LastActions => lastActions;

    /// <summary>The names of all that was ever on show.</summary>
    public HashSet<string> Seen { get; } = [];

    public void Play(int minutes)
    {
        while (frames < minutes * 60L * game.FramesPerSecond)
        {
            var roll = chance.Int(0, whims.Sum(whim => whim.Weight));
            Do(whims.First(whim => (roll -= whim.Weight) < 0).Act);
        }
        Do(FindWayHome);
        Do(Restart);
    }

    public void Dispose() => game.Dispose();

    private void Do(Func<string> act)
    {
        const int Remembered = 14;
        var (stage, before) = (game.Stage, game.Stage.FrameCount);
        lastActions.Enqueue(act());
        if (lastActions.Count > Remembered)
            lastActions.Dequeue();
        game.Wait(chance.Real(0, 0.5f));
        frames += stage.FrameCount - before;
        Actions++;
        Check();
        if (game.Stage.QuitRequested)
            Restart();
    }

    private (Control Control, Vector2 Point)? AnyControl() => game.Reachable().Where(found => found.Control.GetType() != typeof(Control)).ToList() is { Count: > 0 } controls
        ? chance.Pick(controls)
        : null;

    private Vector2 AnyPoint() => new(chance.Real(Space.Left - 40, Space.Right + 40), chance.Real(Space.Bottom - 40, Space.Top + 40));

    private string ClickControl() => Click(1);

    private string Hammer() => Click(chance.Int(2, 90));

    private string Click(int times)
    {
        if (AnyControl() is not var (control, point))
            return "nothing to click";
        for (var i = 0; i < times && !game.Stage.QuitRequested; i++)
            game.TapAt(point);
        return $"{control.Name} ×{times}";
    }

    private string ClickTwoAtOnce()
    {
        if (AnyControl() is not var (first, firstPoint) || AnyControl() is not var (second, secondPoint))
            return "nothing to click";
        game.Stage.Input.Post(new(InputKind.Press, firstPoint, 1));
        game.Stage.Input.Post(new(InputKind.Press, secondPoint, 2));
        game.Stage.Input.Post(new(InputKind.Release, firstPoint, 1));
        game.Send(new(InputKind.Release, secondPoint, 2));
        return $"{first.Name} with {second.Name}";
    }

    private string ClickAnywhere()
    {
        var point = AnyPoint();
        var hit = game.Stage.Input.HitTest(point);
        game.TapAt(point);
        return $"stray click on {hit?.Name}";
    }

    private string Drag()
    {
        game.Drag(AnyPoint(), AnyPoint(), chance.Int(1, 20));
        return "drag";
    }

    private string TurnWheel()
    {
        game.Send(new(InputKind.Wheel, AnyPoint() / 2) { Notches = chance.Real(-8, 12) });
        return "wheel";
    }

    private string PressKey()
    {
        var key = chance.Pick(Enum.GetValues<Key>());
        game.Stage.Device.Clipboard = chance.Pick(HostileTexts);
        game.Press(key);
        return $"key {key}";
    }

    private string Type(string text)
    {
        if (game.Reachable().FirstOrDefault(found => found.Control is TextField) is not (TextField field, var point))
            return ClickControl();
        game.TapAt(point);
        game.Press(Key.End);
        for (var left = chance.Int(0, 2) * field.Text.Length; left > 0; left--)
            game.Stage.Input.Post(new(InputKind.KeyRepeat) { Key = Key.Backspace });
        game.Send(new(chance.Int(0, 5) == 0 ? InputKind.Composition : InputKind.Text) { Text = text });
        return $"type {Array.IndexOf(HostileTexts, text)}";
    }

    private string Idle()
    {
        game.Wait(chance.Real(1, 12));
        return "idle";
    }

    private string UpsetServer()
    {
        var mood = chance.Pick(["up", "up", "down", "down but for the probe", "talking nonsense"]);
        game.Web.Impostor = address => mood switch
        {
            "down" => TestWeb.Refused,
            "down but for the probe" when address != game.Services.Addresses.Probe.OriginalString => TestWeb.Refused,
            "talking nonsense" => new(chance.Pick(Nonsense)),
            _ => null,
        };
        return $"server {mood}";
    }

    private string JumpClock()
    {
        var jump = TimeSpan.FromMinutes(chance.Pick([3, 25, 90, 1440, 1440, 600_000]) * chance.Pick([1, 1, -1]));
        game.Clock.AdjustTime(game.Clock.GetUtcNow() + jump);
        return $"clock {jump}";
    }
}
