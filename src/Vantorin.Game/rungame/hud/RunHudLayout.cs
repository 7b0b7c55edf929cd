/*
 * Lays out the readings over the world and hands UIMgrScript the combo label and the template of
 * the damage labels. The readings form a group of their own, so that they can be hidden as one
 * while the result is shown.
 */
namespace Vantorin.Game;

/// <summary>What is written over the world.</summary>
internal static class RunHudLayout
{
    private const float DamageSeconds = 0.7f;

    /// <summary>It makes way once <paramref name="result"/> is shown.</summary>
    public static Node Hud(Node result)
    {
        const float Edge = Space.Right - 8;
        const float IndicatorY = RunWorldLayout.GroundY + 250;

        // Starts hidden, because its tweens play on being shown, which ShowCombo brings about. The
        // fade waits 1.4 s and takes 0.4 s, so the label is gone after 1.8 s.
        var combo = Kit.Heading("", 54, 400).Colored(Palette.Gold.Face).Named("Combo").At(140, 370).Turned(5)
            .PopsIn(from: 1.5f).With(new FadeTween(1, 0, 0.4f) { Delay = 1.4f, PlaysOnShow = true }).Hidden();
        var coins = Kit.Text("0");
        var notice = Kit.Heading("", 36, 660).With(new InfoSafeZoneScript { InfoText = Caption.RunSafeZoneIn + " " });

        var readings = Kit.Group(
            "Readings",
            Kit.Icon("Flag", 76).At(-296, 570),
            Kit.Heading("0.0m", 68, 350).Aligned(Align.Start).With(new MeterLabelScript()).At(-72, 568),
            Kit.Pill("Coin", coins.With(new CoinLabelScript()), 200, 56).At(240, 568),
            notice.At(0, 480),
            combo,
            Kit.Group("DistanceUI", new Node("Left").At(-Edge, IndicatorY), new Node("Right").At(Edge, IndicatorY))
                .Tagged("DistanceUI").With(new RivalSpotter(Indicator)));

        // The switch sits on the outer group, which stays active when the readings do not.
        return Kit.Group("Hud", readings).With(
            new UIMgrScript { ComboUI = combo, DamageLabelTemplate = DamageLabel },
            new EveryFrame(_ => readings.Active = !result.Active));
    }

    /// <summary>
    /// The picture is offset inside "Pointer", so that scaling that group by -1 at the left edge
    /// mirrors the offset too.
    /// </summary>
    private static Label Indicator() =>
        Kit.Heading("", 26).Holding(Kit.Group("Pointer", Kit.Picture("Run_Pointer").At(-38, 48))).With(new AnotherDistanceUIScript());

    private static Node DamageLabel()
    {
        var text = Kit.Heading("", 46).With(new PoseTween(DamageSeconds, Rise) { PlaysOnShow = true });
        return Kit.Group("DamageLabel", text)
            .With(new DamageLabelScript { TextLabel = text, Position = new(0, 250), RemoveTime = DamageSeconds });

        // Opaque for the first two thirds, then fading to 0 at t = 1, when RemoveTime also runs
        // out.
        static void Rise(Node label, float t) => label.At(0, 70 * Ease.Out(t)).Faded(Math.Min(1, 3 * (1 - t)));
    }
}
