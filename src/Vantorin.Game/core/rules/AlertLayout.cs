/*
 * Builds the alert window around one label and one paper, which its script and Kit.Alert share.
 */
namespace Vantorin.Game;

internal static class AlertLayout
{
    public static Node Window()
    {
        var alert = new RedAlertUIScript { TextLabel = Kit.AlertText(), Paper = Kit.AlertPaper() };
        return Kit.Alert(alert, alert.Paper, alert.TextLabel);
    }
}
