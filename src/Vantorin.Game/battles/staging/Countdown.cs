namespace Vantorin.Game;

/// <summary>The three seconds before a fight.</summary>
public sealed class Countdown : Node
{
    private const int Seconds = 3;

    private readonly Label count = Kit.Heading($"{Seconds}", 120, 160).Named("Count");

    public Countdown() : base(nameof(Countdown)) => this.Holding(new Plate(Kit.Raised(Palette.Gold, 90), 180, 180), count.At(0, 4));

    /// <summary>The steps of a routine that counts down to 0 and sets the panel fading.</summary>
    public IEnumerable<Wait> Count()
    {
        for (var left = Seconds - 1; left >= 0; left--)
        {
            yield return Wait.Seconds(1);
            count.Text = $"{left}";
            this.Punch(0.35f);
            UtilScript.PlaySound(left > 0 ? "OpenUI" : "Jump");
        }
        this.FadeAway(0.5f);
    }
}
