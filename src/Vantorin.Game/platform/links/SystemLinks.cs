/*
 * Opens links outside the game in two steps: Target decides which address, if any, a link stands
 * for, and Opener wraps it in the command of the running system. A refused link or an opener that
 * cannot be started is logged, and the caller is not told. The start delegate replaces the real
 * launch when one is given.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Vantorin.Game;

/// <summary>Hands links to the system's browser or mail program.</summary>
public sealed class SystemLinks(Settings settings, Action<ProcessStartInfo>? start = null) : ILinks
{
    public void Open(string link)
    {
        if (Target(link) is not { } target)
        {
            Log.Error($"Refused to open the link {link}");
            return;
        }
        try
        {
            (start ?? Start)(Opener(target.AbsoluteUri));
        }
        catch (Win32Exception failure)
        {
            Log.Error($"Could not open {target}: {failure.Message}");
        }
    }

    private Uri? Target(string link) => !Uri.TryCreate(link, UriKind.Absolute, out var address) ? null : address.Scheme switch
    {
        "http" or "https" or "mailto" => address,
        "market" => settings.StorePage,
        _ => null,
    };

    // The link is a single argument to the opener: no shell ever reads it.
    private static ProcessStartInfo Opener(string link) =>
        OperatingSystem.IsWindows() ? new("rundll32.exe", ["url.dll,FileProtocolHandler", link])
        : OperatingSystem.IsMacOS() ? new("open", [link])
        : new("xdg-open", [link]);

    /// <summary>
    /// Dispose releases only our handle to the process; the opener runs on.
    /// </summary>
    private static void Start(ProcessStartInfo opener) => Process.Start(opener)?.Dispose();
}
