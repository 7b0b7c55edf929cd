/*
 * Plays the commercial on a timeline counted from its start. OnStart schedules the product's
 * entrance and the change of scene, while OnFrame adds up the time, drives the progress bar and
 * ends the card with Finish. The nodes come ready-made from Build, with the product and the after
 * scene hidden until their moment.
 */
namespace Vantorin.Game;

/// <summary>The rewarded video: a five-second commercial in which a product turns "before" into "after".</summary>
public sealed partial class TipCommercial(AdCard card) : Component
{
    /// <summary>
    /// In seconds from the start. The 0.8 between arrival and effect leaves room for the product's
    /// slide of 0.5.
    /// </summary>
    private const float Seconds = 5, ProductArrives = 1.1f, ProductWorks = 1.9f;

    private float elapsed;

    public required Node Screen { get; init; }
    public required Node BeforeScene { get; init; }
    public required Node AfterScene { get; init; }
    public required Node Product { get; init; }
    public required Bar Progress { get; init; }

    protected override void OnStart()
    {
        After(ProductArrives, () =>
        {
            Product.Active = true;
            UtilScript.PlaySound("Cartoon");
        });
        After(ProductWorks, () =>
        {
            (BeforeScene.Active, AfterScene.Active) = (false, true);
            Screen.Flash();
            Product.Punch(0.4f);
            UtilScript.PlaySound("Tada");
        });
    }

    protected override void OnFrame()
    {
        elapsed += FrameTime;
        Progress.Fill = elapsed / Seconds;
        // Rounded up, so the count starts at 5, still reads 1 at 4.2 seconds, and reaches 0 only
        // when the time is up.
        Progress.Label.Write($"{(int)MathF.Ceiling(Seconds - elapsed)}");
        if (elapsed >= Seconds)
            card.Finish();
    }
}
