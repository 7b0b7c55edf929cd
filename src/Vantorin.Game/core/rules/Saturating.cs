namespace Vantorin.Game;

/// <summary>Arithmetic for the player's counters, which stop at the end of their range and never wrap.</summary>
public static class Saturating
{
    public static long Add(long a, long b) => long.CreateSaturating((Int128)a + b);

    public static int Add(int a, int b) => int.CreateSaturating((long)a + b);

    public static long Subtract(long a, long b) => long.CreateSaturating((Int128)a - b);

    public static long Multiply(long a, long b) => long.CreateSaturating((Int128)a * b);
}
