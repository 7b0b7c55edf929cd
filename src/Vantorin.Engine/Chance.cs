namespace Vantorin.Engine;

/// <summary>A seeded source of random draws.</summary>
public sealed class Chance(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A whole number from <paramref name="from"/> up to <paramref name="below"/> − 1; an empty range gives its start.</summary>
    public int Int(int from, int below) => below > from ? random.Next(from, below) : from;

    /// <summary>A real number between the two ends, both included.</summary>
    public float Real(float from, float to) => (float)(from + ((double)to - from) * random.NextDouble());

    public T Pick<T>(IReadOnlyList<T> options) => options[random.Next(options.Count)];

    public Vector2 InUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Real(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Real(0, 1));
    }
}
