namespace Vantorin.Harness;

/// <summary>
/// Plays the run with the Run button and the jump key. Like a person, it sees only what is on the screen, needs a moment to react,
/// and is a little early or late with every jump.
/// </summary>
public sealed class ScriptedRunner(TestGame game, float tapsPerSecond, bool jumps, int seed = 1)
{
    private const float ReactionSeconds = 0.3f;
    private const float TimingError = 0.14f;

    /// <summary>Half a jump: the runner is highest right over the hazard.</summary>
    private const float LeadSeconds = 0.35f;

    private const float MeteorDangerWidth = 110;

    private readonly Chance nerves = new(seed);
    private readonly Dictionary<UnitScript, (double Since, float Error)> seen = [];
    private readonly Vector2 runButton = game.PointOf(Caption.RunRun.Name) ?? throw new InvalidOperationException("No run is going on.");
    private double nextTap;

    /// <summary>Presses nothing.</summary>
    public static ScriptedRunner Idle(TestGame game) => new(game, 0, jumps: false);

    /// <summary>Keeps the speed up and jumps hazards.</summary>
    public static ScriptedRunner Keen(TestGame game, int seed = 1) => new(game, 5, jumps: true, seed);

    /// <summary>Plays until the runner is gone or the time is up.</summary>
    public RunOutcome Play(float limit = 600)
    {
        var run = game.The<PlayerMgrScript>();
        var runner = run.MyCharacter!;
        var witness = runner.Node.Attach(new Witness(this));
        var threats = new List<Threat>();
        var start = game.Stage.Time;
        while (runner.Exists() && game.Stage.Time - start < limit)
        {
            Look();
            var hearts = runner.UnitData.Hp;
            if (jumps && !runner.Jumping && seen.Any(sight => MustJump(runner, sight.Key, sight.Value.Error)))
                game.Press(Key.Z);
            else if (tapsPerSecond > 0 && game.Stage.Time >= nextTap)
                TapRun();
            else
                game.Step();

            if (witness.Touches.Count > 0 && (runner.UnitData.Hp < hearts || !runner.Exists()))
                threats.Add(witness.Touches.MaxBy(touch => touch.SecondsInView));
            witness.Touches.Clear();
        }

        game.Step();
        return new(run.TotalMeter, (float)(game.Stage.Time - start), run.KillCount, threats);
    }

    private void TapRun()
    {
        nextTap = game.Stage.Time + nerves.Real(0.7f, 1.3f) / tapsPerSecond;
        game.TapAt(runButton);
    }

    private void Look()
    {
        foreach (var gone in seen.Keys.Where(unit => !unit.Node.IsShown || unit.isDie).ToList())
            seen.Remove(gone);

        foreach (var node in GetObjectScript.Singleton._UnitLine!.Children)
        {
            if (node.Get<UnitScript>() is { IsOnScreen: true, isDie: false } unit and not (CoinScript or SafeZoneScript))
                seen.TryAdd(unit, (game.Stage.Time, nerves.Real(-TimingError, TimingError)));
        }
    }

    private float SecondsInView(UnitScript unit) => seen.TryGetValue(unit, out var sight) ? (float)(game.Stage.Time - sight.Since) : 0;

    private bool MustJump(CharacterScript runner, UnitScript unit, float error)
    {
        if (SecondsInView(unit) < ReactionSeconds)
            return false;

        var pace = runner.MoveSpeed * BgMgrScript.StepPerSpeed * UnitScript.PullPerStep * Space.WorldUnit / runner.Node.WorldPlacement.Scale.X;
        var lead = LeadSeconds + error;
        return unit switch
        {
            GashiScript => unit.Node.X > 0 && unit.Node.X / pace < lead,
            MeteoScript when unit.Node.Find("Rock") is { Active: true, Y: < 450 } => Math.Abs(unit.Node.X - pace * lead) < 2 * MeteorDangerWidth,

            // Letting a pursuer pass puts it in front of the sword.
            CharacterScript { CharType: CharacterType.Player } => unit.Node.X is < 0 and > -200 && runner.SpeedLv == 1,
            _ => false,
        };
    }

    /// <summary>Notes every body, weapon and hazard that touches the runner, and how long its owner had been in view.</summary>
    private sealed class Witness(ScriptedRunner player) : Component
    {
        public List<Threat> Touches { get; } = [];

        protected override void OnOverlap(Box other, ContactPhase phase) => OnBump(other, phase);

        protected override void OnBump(Box other, ContactPhase phase)
        {
            var harmless = other.Node.Get<SightScript>() is not null || other.Node.Get<AutoMobDieZone>() is not null;
            if (phase == ContactPhase.Begin && !harmless && other.Node.GetAbove<UnitScript>() is { } unit and not (CoinScript or SafeZoneScript)
                && unit.Node != Node && !unit.isDie)
            {
                Touches.Add(new(unit.Node.Name, player.SecondsInView(unit)));
            }
        }
    }
}

public sealed record RunOutcome(float Metres, float Seconds, int Kills, IReadOnlyList<Threat> Threats);

/// <summary>Something that cost the runner a heart, or the run.</summary>
public readonly record struct Threat(string Name, float SecondsInView);
