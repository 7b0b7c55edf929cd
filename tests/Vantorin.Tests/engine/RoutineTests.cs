/*
 * Checks routines: iterators that a component runs step by step, each yielded Wait saying when to
 * go on. Tick is the usual subject; its three diary entries show how far it got and whether its
 * finally block ran. A routine is stopped by its method's name, which Run and Rerun take from the
 * source text of their argument, so the call has to be written in place. The long tables of calls
 * test the reader of that text, Routine.NameIn, by itself.
 */
namespace Vantorin.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly List<string> diary = [];
    private readonly Probe owner;

    /// <summary>
    /// The probe gets a list of its own, so its hooks stay out of the diary.
    /// </summary>
    public RoutineTests() => owner = test.Add(new Node()).Attach(new Probe([], "owner"));

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(50)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_first_step_runs_in_the_call_and_a_second_takes_as_many_frames_as_the_rate(int rate)
    {
        test.FramesPerSecond = rate;
        owner.Run(Tick());
        Assert.Equal(["begin"], diary);
        test.Step(rate - 1);
        Assert.Equal(["begin"], diary);
        // At rate 144 the 143 frames before this one fall just short of a second, and rounding in
        // the sum must not cost an extra frame.
        test.Step();
        Assert.Equal(["begin", "end", "tidy"], diary);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("hide")]
    [InlineData("destroy")]
    public void A_routine_that_is_cut_short_tidies_up_and_never_goes_on(string how)
    {
        owner.Run(Tick());
        if (how == "stop")
            owner.Stop(nameof(Tick));
        else if (how == "hide")
            (owner.Node.Active, owner.Node.Active) = (false, true);
        else
            owner.Node.Destroy();

        // Twice as long as Tick needs, so a survivor would have written its end. A node hidden and
        // shown again does not take its routine up either.
        test.Wait(2);

        Assert.Equal(["begin", "tidy"], diary);
    }

    [Fact]
    public void A_routine_that_is_not_started_by_a_call_of_its_method_is_refused_since_its_name_would_stop_nothing()
    {
        // Creating the iterator runs none of its body, so a refusal leaves the diary empty.
        var tick = Tick();
        Assert.Throws<ArgumentException>(() => owner.Run(tick));
        Assert.Throws<ArgumentException>(() => owner.Rerun(Tick().Skip(0)));
        Assert.Throws<ArgumentException>(() => owner.Run(diary.Count == 0 ? Tick() : Tick()));
        owner.Node.Active = false;
        // The text is checked even while the node is hidden.
        Assert.Throws<ArgumentException>(() => owner.Run(tick));

        Assert.Empty(diary);
    }

    [Theory]
    [InlineData("Tick()", "Tick")]
    [InlineData("slot.Charge(lane)", "Charge")]
    [InlineData("Tick<int>()", "Tick")]
    [InlineData("this.Tick<Dictionary<string, List<(int, float)?>>, int[]>(x => x < y)", "Tick")]
    [InlineData("global::Vantorin.Waits<int>.Tick()", "Tick")]
    [InlineData("wave?.Charge()", "Charge")]
    [InlineData("@event()", "event")]
    [InlineData("Say(\")\")", "Say")]
    [InlineData("Say(')', '\\'', \"\\\")\")", "Say")]
    [InlineData("Say(@\"\"\")(\")", "Say")]
    [InlineData("Say($\"{{)\", $\"{(a ? \")\" : \"(\")}\", $@\"{b}\"\")\")", "Say")]
    [InlineData("Say(\"\"\"\n  \")\" \"\" )\n  \"\"\")", "Say")]
    [InlineData("Say($$\"\"\"{){{\")\"}}\"\"\")", "Say")]
    [InlineData("owner /* who */ . Tick /* what */ <int> ( // why\n 1 )", "Tick")]
    public void A_routine_takes_the_name_of_the_method_that_one_call_makes_it_with_and_no_text_cut_short_of_it(string call, string name)
    {
        Assert.Equal(name, Routine.NameIn(call).ToString());
        // Wherever the text is cut, a bracket, a literal or a comment is left open.
        var notRefused = Enumerable.Range(0, call.Length).Select(length => call[..length])
            .Where(shorter => Record.Exception(() => Routine.NameIn(shorter)) is not ArgumentException);
        // What is left here either got a name or failed with another kind of exception, such as an
        // index past the end.
        Assert.Empty(notRefused);
    }

    /// <summary>
    /// A().B() is refused although slot.Charge(lane) is taken: names may stand before the last dot,
    /// but not another call. The unfinished texts make sure the reader stops at the end of its
    /// input.
    /// </summary>
    [Theory]
    [InlineData("countdown")]
    [InlineData("A().B")]
    [InlineData("A().B()")]
    [InlineData("A() ?? B()")]
    [InlineData("cond ? A() : B()")]
    [InlineData("a < b ? A() : B()")]
    [InlineData("() => A()")]
    [InlineData("x => A()")]
    [InlineData("new Steps()")]
    [InlineData("(IEnumerable<Wait>)A()")]
    [InlineData("A(\")\") + B()")]
    [InlineData("A(\"\"\")\"\"\").B")]
    [InlineData("A($\"{\")\"}\").B")]
    [InlineData("A(")]
    [InlineData("A($")]
    [InlineData("A(@")]
    [InlineData("A(@$")]
    [InlineData("A($$@")]
    [InlineData("A($$\"\"\"{")]
    [InlineData("A('\\")]
    [InlineData("A(\"\\")]
    [InlineData("A(@\"\"")]
    [InlineData("A(/*")]
    [InlineData("")]
    public void Only_one_call_of_a_named_method_names_a_routine(string call)
    {
        Assert.Throws<ArgumentException>(() => Routine.NameIn(call));
    }

    [Fact]
    public void Running_again_adds_a_routine_and_rerunning_replaces_them_all()
    {
        owner.Run(Tick());
        owner.Run(Tick());
        test.Wait(0.5f);
        // Stops both routines at 0.5 s and starts a third, due at 1.5 s: still running at 1.4 s,
        // done at 1.6 s.
        owner.Rerun(Tick());
        test.Wait(0.9f);
        Assert.True(owner.IsRunning(nameof(Tick)));
        test.Wait(0.2f);

        Assert.Equal((3, 1), (diary.Count(entry => entry == "begin"), diary.Count(entry => entry == "end")));
    }

    [Fact]
    public void A_routine_reads_a_task_once_it_has_waited_for_it_and_can_stop_itself()
    {
        var work = new TaskCompletionSource<string>();
        owner.Run(Fetch());
        test.Wait(1);
        Assert.Empty(diary);
        // Asking too early throws instead of blocking the frame.
        Assert.Throws<InvalidOperationException>(() => work.Task.Outcome);
        work.SetResult("fetched");
        test.Wait(1);
        Assert.Equal(["fetched"], diary);

        IEnumerable<Wait> Fetch()
        {
            yield return Wait.For(work.Task);
            diary.Add(work.Task.Outcome);
            // The routine stops itself in mid-step; the step still runs to its next yield and is
            // not resumed.
            owner.Stop(nameof(Fetch));
            yield return Wait.Frame;
            diary.Add("went on");
        }
    }

    private IEnumerable<Wait> Tick()
    {
        try
        {
            diary.Add("begin");
            yield return Wait.Seconds(1);
            diary.Add("end");
        }
        finally
        {
            diary.Add("tidy");
        }
    }
}
