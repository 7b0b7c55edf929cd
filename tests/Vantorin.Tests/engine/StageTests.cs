/*
 * Checks the rules by which a stage runs its nodes: the order of hooks, when components start and
 * go, scene changes, fixed steps, faults, freezing, shared state and positions. Probes write hooks
 * into a diary, and Step or Wait moves the stage on by whole frames. A TestStage built without
 * arguments is strict, so a component's exception comes out of Step and fails the test.
 */
namespace Vantorin.Tests;

public sealed class StageTests
{
    private readonly List<string> diary = [];

    [Fact]
    public void A_frame_runs_each_phase_for_all_components_in_order_of_creation()
    {
        // The expected list counts on just one fixed step falling into this 25 ms frame.
        using var test = new TestStage { FramesPerSecond = 40 };
        test.Add(new Node().With(new Probe(diary, "a")).Holding(new Node().With(new Probe(diary, "b"))));

        test.Step();

        Assert.Equal(["a create", "b create", "a start", "b start", "a step", "b step", "a frame", "b frame", "a late", "b late"], diary);
    }

    [Fact]
    public void A_component_starts_once_when_its_node_is_first_shown_and_the_stage_runs()
    {
        using var test = new TestStage();
        var holder = test.Add(new Node { Active = false });
        holder.Add(new Node().With(new Probe(diary, "hidden")));
        var frozen = new Node().With(new Probe(diary, "frozen"));
        test.Step(3);

        // Shown and hidden again between two frames, the node gets no start.
        holder.Active = true;
        holder.Active = false;
        test.Step();
        holder.Active = true;
        test.Stage.Frozen = true;
        // Created at once, but its start waits until the stage thaws.
        test.Add(frozen);
        test.Step();
        test.Stage.Frozen = false;
        test.Step();
        holder.Active = false;
        holder.Active = true;
        test.Step();

        Assert.Equal(["hidden create", "frozen create", "hidden start", "frozen start"], diary.FindAll(entry => !entry.EndsWith("frame") && !entry.EndsWith("late") && !entry.EndsWith("step")));
    }

    [Fact]
    public void A_destroyed_node_is_absent_at_once_and_only_hears_of_its_removal()
    {
        using var test = new TestStage();
        var victim = new Node("Victim").Tagged("Red").With(new Probe(diary, "victim"));
        // The killer holds the victim and so runs first, destroying it before the victim's own
        // frame. In the second frame it calls Destroy again, which must add no second removal.
        test.Add(new Node().With(new Probe([], "killer") { EachFrame = victim.Destroy }).Holding(victim));

        test.Step(2);

        // There is no step entry, so this relies on no fixed step coming due in the first frame.
        Assert.Equal(["victim create", "victim start", "victim remove"], diary);
        Assert.Null(test.Stage.FindNamed("Victim") ?? test.Stage.FindTagged("Red"));
    }

    [Fact]
    public void A_scene_load_waits_for_the_end_of_the_frame_and_spares_kept_nodes()
    {
        var catalog = new Catalog();
        catalog.AddScene("Next", () => new Node().With(new Probe(diary, "next")));
        using var test = new TestStage(catalog: catalog);
        var (kept, lost) = (test.Add(new Node("Kept one")), test.Add(new Node()));
        kept.KeepAcrossScenes();

        test.Stage.LoadScene("Next");
        Assert.True(lost.Exists());
        test.Step();

        Assert.Equal((true, false, "Next"), (kept.IsShown, lost.Exists(), test.Stage.Scene.Name));
        // The new scene starts within the same step, but has no frame of its own yet.
        Assert.Equal(["next create", "next start"], diary);
    }

    /// <summary>
    /// In the second case 2.1 s at double speed is 4.2 s of game time, which holds 8 steps of 0.5
    /// s. In the last, 3 × 0.1 s / 0.02 s gives 15, of which rounding may lose one.
    /// </summary>
    [Theory]
    [InlineData(60, 1f, 0.5f, 4)]
    [InlineData(20, 2f, 0.5f, 8)]
    [InlineData(1, 1f, 0.02f, 14)] // Three stalled frames count a tenth of a second each.
    public void Fixed_steps_follow_game_time(int framesPerSecond, float timeScale, float step, int expected)
    {
        using var test = new TestStage { FramesPerSecond = framesPerSecond };
        (test.Stage.TimeScale, test.Stage.FixedStep) = (timeScale, step);
        test.Add(new Node().With(new Probe(diary, "a")));

        test.Wait(2.1f);

        Assert.InRange(diary.Count(entry => entry == "a step"), expected, expected + (step < 0.5f ? 1 : 0));
    }

    [Fact]
    public void A_fault_is_logged_once_and_spares_the_others_unless_the_stage_is_strict()
    {
        static Node Faulty() => new Node().With(new Probe([], "bad") { EachFrame = () => throw new InvalidOperationException() });
        using (var game = new TestStage(strict: false))
        {
            game.Add(Faulty());
            game.Add(new Node().With(new Probe(diary, "good")));
            // The faulty node was added first, so the good one gets its frame only if the stage
            // goes on after the throw.
            game.Step(3);
            Assert.Single(game.LogLines);
            Assert.Equal(3, diary.Count(entry => entry == "good frame"));
        }

        using var strict = new TestStage();
        strict.Add(Faulty());
        Assert.Throws<InvalidOperationException>(() => strict.Step());
    }

    [Fact]
    public void While_frozen_only_the_overlay_runs_and_takes_clicks()
    {
        using var test = new TestStage();
        var (below, above) = (new FadeTween(0, 1, 1) { PlaysOnShow = true }, new FadeTween(0, 1, 1) { PlaysOnShow = true });
        test.Add(new Button("Below", 100, 100).Holding(new Node().With(below)));
        test.Stage.Overlay.Add(new Node().With(above));

        test.Stage.Frozen = true;
        // Wait goes on while the stage is frozen, and 2 s is more than the 1 s fade needs.
        test.Wait(2);

        Assert.Equal((0, 1, false), (below.Progress, above.Progress, test.CanClick("Below")));
    }

    [Fact]
    public void Shared_state_starts_afresh_with_each_launch()
    {
        using (new TestStage())
            Stage.Shared<List<int>>().Add(1);
        using (new TestStage())
            Assert.Empty(Stage.Shared<List<int>>());
    }

    [Fact]
    public void World_positions_go_through_scale_and_rotation_both_ways()
    {
        var child = new Node("Child").At(10, 0);
        var root = new Node().At(100, 0).Scaled(2).Turned(90).Holding(new Node("Arm").Holding(child));

        // (10, 0) doubled and turned by 90 degrees is (0, 20), plus (100, 0). Backwards, (80, 0)
        // lies (-20, 0) from the root, which turned back and halved is (0, 10).
        Assert.Equal(new Vector2(100, 20), Vector2.Round(root.Find("Arm/Child")!.WorldPosition));
        child.WorldPosition = new(80, 0);
        Assert.Equal(new Vector2(0, 10), Vector2.Round(child.Position));
    }
}
