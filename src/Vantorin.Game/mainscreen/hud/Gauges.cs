/*
 * Keeps the experience and stress bars current: the base class calls SetLabel at the start and at
 * every fixed step, and each gauge hands its part and whole to Show.
 */
namespace Vantorin.Game;

/// <summary>Keeps its bar, and the percentage across it, on a share of a whole.</summary>
public abstract class GaugeScript : SteppedLabelScript
{
    protected Bar Bar => (Bar)Node;

    protected void Show(float part, float whole)
    {
        Bar.Fill = part / whole;
        Bar.Label.Write($"{Bar.Fill * 100:0.0}%");
    }
}

public sealed class ExpLabelScript : GaugeScript
{
    protected override void SetLabel() => Show(Player.Exp, Player.MaxExp);
}

public sealed class StressInfoScript : GaugeScript
{
    protected override void SetLabel()
    {
        Show(Player.StressValue, Player.MaxStressValue);
        // Show must run first, as the colour follows the fill it sets. Bounds belong to the upper
        // band: exactly 0.2 is yellow.
        Bar.Color = Bar.Fill switch
        {
            < 0.2f => Signal.Green,
            < 0.5f => Signal.Yellow,
            < 0.8f => Signal.Orange,
            _ => Color.Red,
        };
    }
}
