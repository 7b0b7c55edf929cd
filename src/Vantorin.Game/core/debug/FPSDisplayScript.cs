namespace Vantorin.Game;

/// <summary>Shows the smoothed frame time at the top left of the screen.</summary>
public sealed class FPSDisplayScript(Label label) : Component
{
    private const float Smoothing = 0.1f;
    private const int TypeSize = (int)Space.Height * 2 / 100;

    private float deltaTime;

    public static Node Build()
    {
        // The white outline keeps the navy readable on the dark head-up display.
        var label = new Label("", TypeSize) { Color = new(0, 0, 0.5f), Outline = 3, OutlineColor = Color.White };
        return label.Sized(Space.Width, 0).Aligned(Align.Start).At(0, Space.Top - TypeSize).With(new FPSDisplayScript(label));
    }

    protected override void OnFrame()
    {
        deltaTime += (Stage.RealFrameTime - deltaTime) * Smoothing;
        label.Write($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
    }
}
