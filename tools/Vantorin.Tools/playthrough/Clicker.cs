namespace Vantorin.Tools;

/// <summary>The hands of a scripted player. He waits for the control he wants, and clicks away whatever pops up in front of it.</summary>
internal sealed class Clicker(HeadlessHost game)
{
    /// <summary>The windows that come unasked, each with the controls that get rid of it.</summary>
    private static readonly Dictionary<string, string[]> Intruders = new()
    {
        ["SystemAlertUI"] = ["Dismiss"],
        ["AdPoster"] = ["Close"],
        ["AttackInfoUI"] = ["Confirm"],
        ["Defence_UI"] = ["Confirm"],
        ["NewChallengerUI"] = ["Close"],
        ["LevelUP_UI"] = ["Claim", "Confirm"],
        ["Review_UI"] = ["Close"],
        ["Buff_A_UI"] = ["OfferDecline"],
        ["Buff_B_UI"] = ["OfferDecline"],
        ["ZorvAD"] = ["Close"],
        ["TeamBattleResult_UI"] = ["Confirm"],
        ["TeamBattleResult_UI_2"] = ["Confirm"],
    };

    private static readonly string[] WaysOut = ["Close", "Continue", "Dismiss", "Confirm"];

    /// <summary>The screen has settled after a click, or has come to what he waited for.</summary>
    public event Action? Looked;

    public long Clicks { get; private set; }

    /// <summary>The window in front, if it is one that came unasked.</summary>
    private string? Intruder
    {
        get
        {
            Node? node = game.Stage.Input.HitTest(Vector2.Zero);
            while (node is not null && !Intruders.ContainsKey(node.Name))
                node = node.Parent;
            return node?.Name;
        }
    }

    /// <summary>Clicks these controls one after the other, each as soon as it is within reach.</summary>
    public void Click(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            ClickAt(Find(name));
    }

    /// <summary>Clicks a control that need not be there, and tells whether it was.</summary>
    public bool TryClick(string name)
    {
        if (Reach(name) is not { } point)
            return false;
        ClickAt(point);
        return true;
    }

    public void Press(Key key)
    {
        game.Press(key);
        Pause();
    }

    /// <summary>Drums on a control with two fingers for as long as something holds and nothing covers it.</summary>
    public void Drum(string name, Func<bool> goOn)
    {
        const float TapsPerSecond = 10;
        if (Reach(name) is not { } point)
            return;
        var control = game.Stage.Input.HitTest(point);
        while (goOn() && game.Stage.Input.HitTest(point) == control)
        {
            Clicks++;
            game.TapAt(point);
            game.Wait(1 / TapsPerSecond - 1f / game.FramesPerSecond);
        }
    }

    /// <summary>Waits until a control is within reach, and gives the point at which it is.</summary>
    public Vector2 Find(string name)
    {
        Vector2? point = null;
        Await(() => (point = Reach(name)) is not null, $"\"{name}\"");
        return point!.Value;
    }

    /// <summary>Closes window after window until a control that lies behind them is within reach.</summary>
    public void BackTo(string name) =>
        Await(() => Reach(name) is not null || (WaysOut.Any(TryClick) && Reach(name) is not null), $"the way back to \"{name}\"");

    /// <summary>Waits until something holds. If it does not in time, he has come to a dead end.</summary>
    public void Await(Func<bool> done, string what, float limit = 60)
    {
        const float Glance = 0.2f;
        var waited = 0f;
        for (; !done(); waited += Glance)
        {
            if (waited > limit)
                throw DeadEnd(what);
            game.Wait(Glance);
        }
        if (waited > 0)
            Looked?.Invoke();
    }

    private Vector2? Reach(string name)
    {
        const int Patience = 100;
        for (var tries = 0; Intruder is { } intruder; tries++)
        {
            if (tries == Patience)
                throw DeadEnd($"the end of \"{intruder}\"");
            Looked?.Invoke();
            if (Intruders[intruder].Select(game.PointOf).FirstOrDefault(point => point is not null) is { } way)
                ClickAt(way);
            else
                game.Wait(HeadlessHost.ClickPause);
        }
        return game.PointOf(name);
    }

    private void ClickAt(Vector2 point)
    {
        Clicks++;
        game.TapAt(point);
        Pause();
    }

    private void Pause()
    {
        game.Wait(HeadlessHost.ClickPause);
        Looked?.Invoke();
    }

    private InvalidOperationException DeadEnd(string what) => new(
        $"Dead end in \"{game.Stage.Scene.Name}\", waiting for {what}. "
        + $"Within reach: {string.Join(", ", game.Reachable().Select(found => found.Control))}");
}
