namespace Vantorin.Game;

internal static class HpBars
{
    /// <summary>Green, then gold from a half, and red from a quarter.</summary>
    public static void ShowHp(this Bar bar, long hp, long full)
    {
        bar.Fill = (float)hp / full;
        bar.Color = (bar.Fill > 0.5f ? Palette.Green : bar.Fill > 0.25f ? Palette.Gold : Palette.Red).Face;
        bar.Label.Write($"{hp} / {full}");
    }
}
