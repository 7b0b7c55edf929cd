/*
 * Supplies the monkey's moves, all of them drawn from chance. Most go through AnyControl or
 * AnyPoint to find a target and then send input to the game, while UpsetServer and JumpClock
 * change the world around it. Wander first calls FindWayHome, then follows a fixed trail.
 * AnyControl remembers in boredom how often a name was chosen, and that memory steers later
 * choices.
 */
namespace Vantorin.Tools;

// What the monkey does. Each whim returns a word on what it was, for the report of a failure.
internal sealed partial class Monkey
{
    /// <summary>
    /// Type reports a text by its index here, so 0 in a report means "Ace". PressKey puts the same
    /// texts on the clipboard.
    /// </summary>
    private static readonly string[] HostileTexts =
    [
        "Ace", "가나다라마바사아자차", "ＷＷＷＷＷＷＷＷＷＷ", " ", "[ff0000]red", "[-]", @"\n\n\n", "{0}{1}{", "{value}", "string_text_999", "'; DROP TABLE board;--",
        "a,b|c&d=e", "<b>\"", "😀😀", "\ud83d", "\0\t\r\n", "../../save", "WELCOME", new('W', 500),
    ];

    private static readonly string[] Nonsense =
    [
        "", "null", "{}", "[]", "[null]", "[{}]", "{\"", "<html>502</html>", "-1", "99999999999999999999999", "1,2", "-5,x,",
        "2147483647,2147483647,2147483647", "0", "\0",
    ];

    /// <summary>
    /// Each trail starts at the main screen and names the controls to tap in order.
    /// </summary>
    private static readonly string[][] Trails =
    [
        ["ChooseTeam", "Next", "TeamJoin"], ["Battle", "BattleMenuTeam"], ["Battle", "BattleMenuTeam", "Confirm", "TeamFight", "BattleStart"],
        ["Battle", "NormalBattle", "Middle"], ["Battle", "DuelTitle"],
    ];

    /// <summary>He is drawn to what he has clicked least, which takes him deep into the game.</summary>
    private (Control Control, Vector2 Point)? AnyControl()
    {
        // Leaves out controls of the bare base type, so that only those of a derived class are
        // chosen.
        var controls = game.Reachable().Where(found => found.Control.GetType() != typeof(Control)).ToList();
        if (controls.Count == 0)
            return null;
        // Divides a random number by two plus the times the name was chosen. A new control that
        // draws 0.6 scores 0.3, while one chosen eight times scores 0.09 even with 0.9. Old ones
        // are seldom picked but never ruled out, and controls with the same name share one count.
        var chosen = controls.MaxBy(found => chance.Real(0, 1) / (2 + boredom.GetValueOrDefault(found.Control.Name)));
        boredom[chosen.Control.Name] = boredom.GetValueOrDefault(chosen.Control.Name) + 1;
        return chosen;
    }

    /// <summary>
    /// Reaches 40 units beyond each edge, so that points off the screen are tried as well.
    /// </summary>
    private Vector2 AnyPoint() => new(chance.Real(Space.Left - 40, Space.Right + 40), chance.Real(Space.Bottom - 40, Space.Top + 40));

    private string ClickControl() => Click(1);

    private string Hammer() => Click(chance.Int(2, 90));

    private string Click(int times)
    {
        // Null doesn't match the pattern, so this also covers the case that nothing can be
        // reached.
        if (AnyControl() is not var (control, point))
            return "nothing to click";
        // The point stays the same throughout, so later taps hit whatever has appeared there
        // since. A request to quit ends them early.
        for (var i = 0; i < times && !game.Stage.QuitRequested; i++)
            game.TapAt(point);
        return $"{control.Name} ×{times}";
    }

    private string ClickTwoAtOnce()
    {
        // The two draws are independent and may give the same control twice.
        if (AnyControl() is not var (first, firstPoint) || AnyControl() is not var (second, secondPoint))
            return "nothing to click";
        // Both presses come before either release, and the last argument tells the two pointers
        // apart.
        game.Stage.Input.Post(new(InputKind.Press, firstPoint, 1));
        game.Stage.Input.Post(new(InputKind.Press, secondPoint, 2));
        game.Stage.Input.Post(new(InputKind.Release, firstPoint, 1));
        game.Send(new(InputKind.Release, secondPoint, 2));
        return $"{first.Name} with {second.Name}";
    }

    private string ClickAnywhere()
    {
        var point = AnyPoint();
        // Looked up before the tap, which may change what lies at this point. Where nothing is
        // hit, the report has no name.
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
        // Halving pulls the point towards the origin, and the range from -8 to 12 favours one
        // direction, so that lists get scrolled along instead of back and forth on the spot.
        game.Send(new(InputKind.Wheel, AnyPoint() / 2) { Notches = chance.Real(-8, 12) });
        return "wheel";
    }

    private string PressKey()
    {
        var key = chance.Pick(Enum.GetValues<Key>());
        // Filled before the key is pressed, in case the key is one that pastes.
        game.Stage.Device.Clipboard = chance.Pick(HostileTexts);
        game.Press(key);
        return $"key {key}";
    }

    private string Type(string text)
    {
        // Without a text field in reach he clicks something instead, so the whim is never wasted.
        if (game.Reachable().FirstOrDefault(found => found.Control is TextField) is not (TextField field, var point))
            return ClickControl();
        game.TapAt(point);
        game.Press(Key.End);
        // The factor may be zero, which keeps the old text. Otherwise there are as many backspaces
        // as the text is long, and because End was pressed first, they can clear the field from
        // its end.
        for (var left = chance.Int(0, 2) * field.Text.Length; left > 0; left--)
            game.Stage.Input.Post(new(InputKind.KeyRepeat) { Key = Key.Backspace });
        game.Send(new(chance.Int(0, 5) == 0 ? InputKind.Composition : InputKind.Text) { Text = text });
        return $"type {Array.IndexOf(HostileTexts, text)}";
    }

    /// <summary>Heads for one of the modes that chance alone seldom finds, as far as nothing is in the way.</summary>
    private string Wander()
    {
        FindWayHome();
        var path = chance.Pick(Trails);
        // Where is evaluated lazily, so each name is tested only after the tap and wait before it.
        // A name that can't be clicked is skipped, and the rest of the trail is still tried.
        foreach (var name in path.Where(game.CanClick))
        {
            game.Tap(name);
            game.Wait(name == "BattleMenuTeam" ? 3 : HeadlessHost.ClickPause);
        }
        // Gives the trail as planned, including names that were skipped.
        return string.Join(" > ", path);
    }

    private string Idle()
    {
        game.Wait(chance.Real(1, 12));
        return "idle";
    }

    private string UpsetServer()
    {
        // With "up" listed twice, two draws in five leave the server working. The mood lasts until
        // this whim comes again or FindWayHome clears it.
        var mood = chance.Pick(["up", "up", "down", "down but for the probe", "talking nonsense"]);
        // Runs for each request, so a server talking nonsense may give a different reply every
        // time, while the mood itself was drawn once.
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
        // In minutes: 1440 is a day and 600,000 about 417 days. One jump in three goes backwards,
        // so 1440 times -1 sets the clock to yesterday.
        var jump = TimeSpan.FromMinutes(chance.Pick([3, 25, 90, 1440, 1440, 600_000]) * chance.Pick([1, 1, -1]));
        game.Clock.AdjustTime(game.Clock.GetUtcNow() + jump);
        return $"clock {jump}";
    }
}
