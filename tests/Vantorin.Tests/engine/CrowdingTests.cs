namespace Vantorin.Tests;

/// <summary>The audit holds every text on show against every other, and against the controls it is not part of.</summary>
public sealed class CrowdingTests : IDisposable
{
    private readonly TestStage test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Text_may_not_run_into_other_text_wherever_each_lies_unless_it_is_passing_or_put_behind()
    {
        test.Add(Kit.Group("Left", Kit.Text("Reward").At(-20, 500)));
        test.Add(Kit.Group("Right", Kit.Group("Deeper", Kit.Text("100%").At(40, 500))));
        test.Add(Kit.Row(20, Kit.Text("Clear"), Kit.Text("apart")).At(0, 400));
        test.Add(Kit.Text("Goodbye").With(new MakeShadowLabelScript { Pos = new(-3, 8) }).At(0, 300));
        test.Add(Kit.Stack(Kit.Text("Saved"), Kit.Text("59s").Hidden()).At(0, 200));
        test.Add(Kit.Group("Desk", Kit.Text("Waiting").At(0, 100), Kit.Text("Landing").At(20, 100).With(new MoveTween(new(30, 100), new(20, 100), 1) { PlaysOnShow = true })));

        // A tag that flashes up and fades away stands where it is all the while, as the main screen's save tag does over its counter.
        // Their letters lie two units apart, and their outlines run into each other.
        var (amount, saved) = (Kit.Heading("1,234,567", 50), Kit.Heading("Saved!", 20));
        var tag = new Plate(new(Palette.Ink, 14), 120, 28).Holding(saved).With(new FadeTween(1, 0, 5) { PlaysOnShow = true });
        test.Add(Kit.Group("Counter", amount.At(-40, 0), tag.At(-40 + (amount.TextSize.X + saved.TextSize.X) / 2 + 2, -20)));

        // What a solid plate lies wholly over is not on show, and what a dim lies over is behind what is drawn after it.
        test.Add(Kit.Group("Covered", Kit.Text("Underneath").At(0, -100), new Plate(new(Palette.Cream, 10), 260, 60).Holding(Kit.Text("On top")).At(0, -100)));
        test.Add(Kit.Group("Dimmed", Kit.Text("Behind").At(0, -200), new Flat(Palette.Ink.Faded(0.5f), 300, 80).At(0, -200), Kit.Text("In front").At(10, -200)));
        test.Step();

        Assert.Equal(["Reward / 100%", "1,234,567 / Saved!"], Crowded());

        test.Wait(1.2f);
        Assert.Equal(["Reward / 100%", "Waiting / Landing", "1,234,567 / Saved!"], Crowded());
    }

    [Fact]
    public void Text_may_lie_on_its_own_control_and_on_a_chip_pinned_to_another_but_not_on_another()
    {
        test.Add(Kit.Button("Go", Palette.Green, null, 240, 88, Kit.Heading("Go")).At(0, 500));
        test.Add(Kit.Button("Next", Palette.Blue, null, 240, 88).At(0, 380));
        test.Add(Kit.Text("Stray").At(130, 380));
        test.Add(Kit.Text("Tucked").At(-130, 260));
        test.Add(Kit.Button("Last", Palette.Red, null, 240, 88).At(0, 260));
        test.Add(Kit.Button("Battle", Palette.Red, null, 240, 88).At(0, -260));
        test.Add(Kit.Chip(Palette.Gold, Kit.Text("New", 22)).At(110, -220));
        test.Add(Kit.Group("DimCopy", Kit.Text("Out of reach").At(0, -400), Kit.Button("Reach", Palette.Blue, null, 240, 88).At(0, -400)));
        test.Add(Kit.Window("Title", null, Kit.Text("Inside the frame")));
        test.Wait(1);

        Assert.Equal(["Stray / Next", "Tucked / Last"], Crowded());
    }

    private IEnumerable<string> Crowded() =>
        from flaw in test.Flaws()
        where flaw.Kind is FlawKind.RunsIntoText or FlawKind.RunsOntoControl
        select $"{Told(flaw.Node)} / {Told(flaw.Other!)}";

    private static string Told(Node node) => node is Label label ? label.Text : node.Name;
}
