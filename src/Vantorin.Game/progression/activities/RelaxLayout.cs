/*
 * Builds the bedroom window for a RelaxUIScript: two versions of the boy in bed, of which the
 * script shows one at a time, and a stress bar below. The bar is not tied to the script. It reads
 * the player's stress on each frame, so it drains once the script lowers that value.
 */
namespace Vantorin.Game;

internal static class RelaxLayout
{
    public static Node Window()
    {
        var relax = new RelaxUIScript
        {
            Asleep = InBed(Kit.Picture("Boy_Asleep").Turned(10).Bobbing(5, 2), Caption.RelaxSleeping)
                .Holding(Bursts.Drift("Relax_Snore").At(-10, 10)),
            Awake = InBed(Kit.Picture("Boy_Happy").SlidesIn(0, -30, 0.25f), Caption.RelaxRefreshed)
                .Holding(Bursts.Sparkles().At(-110, -20).OnShow()).Hidden(),
        };

        // No close button, because the script destroys the window when the rest is over.
        return Kit.Window(new Frame(Caption.Relax) { Ribbon = Palette.Purple, HasClose = false }, relax,
            Kit.Illustration("Relax_Room",
                Kit.Icon("Sparkle", 26).At(62, 214).Twinkling(1.2f),
                Kit.Icon("Sparkle", 20).At(96, 104).Twinkling(0.8f),
                Kit.Icon("Sparkle", 22).At(204, 112).Twinkling(1.6f),
                relax.Asleep,
                relax.Awake),
            Kit.Row(Kit.Icon("Stress", 64), StressBar()));
    }

    private static Node InBed(Sprite boy, string remark) => Kit.Group(boy.Picture,
        boy.Sized(240, 270).At(-110, -42),
        Kit.Picture("Relax_Blanket").At(0, -192).Bobbing(5, 2),
        Kit.Heading(remark, 36, 520).At(0, -236));

    /// <summary>Follows the player's stress with a lag, so that the relief is seen to drain it.</summary>
    private static Bar StressBar()
    {
        // In shares of the full bar: even a drain from full to empty takes about 0.7 seconds,
        // which fits in the one second of waking.
        const float DrainPerSecond = 1.4f;
        var player = PlayerScript.Singleton;
        var bar = new Bar(Palette.Red, 496, 52) { Fill = Stress() };
        return bar.With(new EveryFrame(seconds =>
        {
            // A rise shows at once, a fall step by step: from 0.9 towards 0.2, a frame of 0.02
            // seconds leads to 0.872.
            bar.Fill = Math.Max(Stress(), bar.Fill - DrainPerSecond * seconds);
            bar.Label.Write($"{bar.Fill * 100:0.0}%");
        }));

        // The cast comes before the division, which would otherwise drop the fraction.
        float Stress() => (float)player.StressValue / player.MaxStressValue;
    }
}
