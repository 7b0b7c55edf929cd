namespace Vantorin.Engine;

/// <summary>Bends a tween's progress. Every curve runs from 0 to 1.</summary>
public delegate float Curve(float t);

public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InOut(float t) => (1 - float.CosPi(t)) / 2;

    /// <summary>Shoots a tenth past the end and comes back.</summary>
    public static float Overshoot(float t)
    {
        const float Tension = 1.7f;
        var left = t - 1;
        return 1 + left * left * ((Tension + 1) * left + Tension);
    }

    /// <summary>Rings around the end before it settles.</summary>
    public static float Spring(float t) => 1 - (1 - t) * (1 - t) * float.CosPi(4.5f * t);

    /// <summary>The one curve that returns to 0: up and down again, like a hop.</summary>
    public static float Arc(float t) => 4 * t * (1 - t);
}
