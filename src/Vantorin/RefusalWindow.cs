using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Logging.Abstractions;

namespace Vantorin;

/// <summary>
/// Tells the player why the game did not start, in a window of the game's own, drawn in its own type. A box of the system's may lack
/// the player's language, or the letters to write it in.
/// </summary>
internal static class RefusalWindow
{
    /// <summary>Shows the refusal until the player ends the program. False where no window can open.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The host takes the real clock.")]
    public static bool Show(Func<Language, string> telling)
    {
        DesktopWindow window;
        try
        {
            window = new DesktopWindow("Vantorin");
        }
        catch (LaunchException)
        {
            return false;
        }

        using (window)
        using (var stage = new Stage(RefusalLayout.Catalog(telling), window, NullLogger.Instance, seed: 0))
        using (var host = new DesktopHost(window, stage, TimeProvider.System, warmUp: static () => { }))
        {
            stage.LoadScene(RefusalLayout.SceneName);
            host.Run();
        }
        return true;
    }
}
