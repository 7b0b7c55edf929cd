/*
 * Checks things that move with time: tweens, animation clips, bodies and their contacts. Each test
 * puts nodes on a fresh stage, lets time pass with Wait and then compares positions or diary
 * entries with sums done by hand. Animation callbacks and probes write into the same kind of
 * diary, so order and count can be checked too.
 */
namespace Vantorin.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly List<string> diary = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_tween_turns_back_from_where_it_is_and_reports_each_arrival_once()
    {
        var arrivals = 0;
        var tween = new MoveTween(Vector2.Zero, new(100, 0), 1) { Finished = () => arrivals++ };
        var node = test.Add(new Node().With(tween));

        tween.Play();
        test.Wait(0.5f);
        Assert.Equal(50, node.X, 0.1f);
        tween.PlayBack();
        test.Wait(0.25f);
        Assert.Equal(25, node.X, 0.1f);
        test.Wait(2);

        // Turning back at 50 is no arrival; only reaching 0 is, and waiting on there adds none.
        Assert.Equal((0, 1), (node.X, arrivals));
    }

    /// <summary>
    /// At 10 frames a second one frame outlasts the whole 0.08 s clip, so both events and the end
    /// fall within it.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void Animation_events_fire_once_and_in_order_however_long_the_frames(int framesPerSecond)
    {
        test.FramesPerSecond = framesPerSecond;
        var pose = 0f;
        var animator = test.Add(new Node()).Attach(new Animator(
            new Clip("Swing", 0.08f, t => pose = t) { Events = [(0.02f, () => diary.Add("on")), (0.06f, () => diary.Add("off"))] }));

        animator.Play("Swing");
        test.Wait(1);

        Assert.Equal(["on", "off"], diary);
        Assert.Equal((1, null), (pose, animator.Current));
    }

    [Fact]
    public void A_trigger_reports_one_begin_some_stays_and_one_end_to_both_sides()
    {
        test.Add(new Node().With(new Box(40, 40) { IsTrigger = true }, new Probe(diary, "zone")));
        var runner = test.Add(new Node().At(-100, 0).With(new Box(20, 20), new Body { Velocity = new(1, 0) }, new Probe(diary, "runner")));

        test.Wait(1);

        foreach (var side in new[] { "zone", "runner" })
        {
            var heard = diary.Where(entry => entry.StartsWith($"{side} overlap")).Select(entry => entry.Split(' ')[^1]).ToList();
            // The runner touches the zone from x = -30 to 30. Stay may come any number of times,
            // but at least once.
            Assert.Equal(["Begin", .. Enumerable.Repeat("Stay", Math.Max(1, heard.Count - 2)), "End"], heard);
        }
        Assert.Equal(-100 + Space.WorldUnit, runner.X, 8f);
    }

    [Fact]
    public void A_body_pressed_against_a_solid_box_stays_outside_and_meets_it_once()
    {
        test.Add(new Node().With(new Box(40, 40), new Probe(diary, "wall")));
        var runner = new Node().At(-100, 0);
        test.Add(runner.With(new Box(20, 20), new Body(), new EveryFrame(seconds => runner.X += 120 * seconds)));

        test.Wait(2);

        // The boxes touch when their centres are 20 + 10 = 30 apart; unhindered, the runner would
        // reach 140.
        Assert.InRange(runner.X, -31, -25);
        Assert.Single(diary, "wall bump Begin");
        Assert.DoesNotContain("wall bump End", diary);
    }

    [Fact]
    public void Drag_brings_a_body_to_rest()
    {
        var node = test.Add(new Node().With(new Body { Velocity = new(4.5f, 3), Drag = 10, AlongXOnly = true }));

        test.Wait(3);

        // AlongXOnly keeps y at 0 despite the speed of 3 along it.
        Assert.Equal(new Vector2(130, 0), Vector2.Round(node.Position));
    }
}
