/*
 * Checks which labels the audit reports as too small to read, by placing text on a bare stage,
 * letting time run and reading the flaws back. Place puts up one 26-unit label at a given scale
 * with optional motion, and SmallType turns the audit's answer into sorted texts. The stage is
 * shared by the steps of a test, so elapsed time adds up from one Wait to the next.
 */
namespace Vantorin.Tests;

/// <summary>The audit measures type at the size it is drawn, and excuses only what is on its way to another look.</summary>
public sealed class TypeFloorTests : IDisposable
{
    private readonly TestStage test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Type_is_measured_as_it_is_drawn_unless_it_is_passing()
    {
        Place("Full size", 1);
        Place("Shrunk", 0.65f);
        Place("Fading", 0.65f, new FadeTween(1, 0.2f, 1) { PlaysOnShow = true });
        Place("Popping in", 1, new ScaleTween(0.2f, 1, 1) { PlaysOnShow = true });
        Place("Left half faded", 0.65f, new FadeTween(1, 0.5f, 0.1f) { PlaysOnShow = true });
        Place("Yet to fade", 0.65f, new FadeTween(1, 0, 0.3f) { Delay = 5, PlaysOnShow = true });
        Place("Pulsing for ever", 1, new ScaleTween(0.6f, 0.7f, 0.1f) { Repeat = Repeat.BackAndForth, PlaysOnShow = true });
        // The label starts at x 300 inside a clipping node of size 100, so none of it is drawn and
        // its half size must not be reported.
        test.Add(new Node { Size = new(100), Clips = true }.Holding(Kit.Text("Clipped away", 26).Scaled(0.5f).At(300, 0)));

        // Half a second in, the one-second tweens are still on their way and excuse their labels.
        // The 0.1 s fade has ended at half strength, the delayed one has not begun, and the
        // endless pulse never comes to rest, so those three count as they stand.
        test.Wait(0.5f);

        Assert.Equal(["Left half faded", "Pulsing for ever", "Shrunk", "Yet to fade"], SmallType());
    }

    [Fact]
    public void A_list_is_measured_whenever_it_rests()
    {
        // At rest the neighbour is drawn at 0.65 and is too small, while the centred entry is not.
        // During the turn neither is reported, and afterwards the roles have changed.
        var list = test.Add(new Carousel(Axis.Horizontal, 600, 100, 200) { NeighbourScale = 0.65f }.Holding(Kit.Text("First"), Kit.Text("Second")));
        test.Step();
        Assert.Equal(["Second"], SmallType());

        list.Turn(1);
        test.Step();
        Assert.Empty(SmallType());

        test.Wait(1);
        Assert.Equal(["First"], SmallType());
    }

    private void Place(string text, float scale, params ReadOnlySpan<Component> motion) =>
        test.Add(new Node().Scaled(scale).With(motion).Holding(Kit.Text(text, 26)));

    /// <summary>
    /// Sorting by text makes the result independent of tree order, so expected lists must be
    /// alphabetical. The cast holds only while each flaw of this kind sits on a Label.
    /// </summary>
    private IEnumerable<string> SmallType() =>
        from flaw in test.Flaws() where flaw.Kind == FlawKind.TooSmallToRead orderby ((Label)flaw.Node).Text select ((Label)flaw.Node).Text;
}
