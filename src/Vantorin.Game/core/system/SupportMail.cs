/*
 * Composes a mailto link whose body carries the player's level title, mouse level and program
 * version, with subject and body escaped separately.
 */
using System.Text;

namespace Vantorin.Game;

/// <summary>The prepared mail to the developers.</summary>
public static class SupportMail
{
    private const string Reserved = "@&;:<>=?\"'/\\!#%+$,{}|^[]`";

    public static string Version => typeof(SupportMail).Assembly.GetName().Version!.ToString(3);

    public static string Link(PlayerScript player)
    {
        var body = Caption.MailBody + LocalizeTextScript.GetExpTitle(Levels.Id(player.PlayerLv))
            + Caption.MailMouseLevel + player.MouseLv
            + Caption.MailVersion + Version
            + Caption.MailFooter;
        return $"mailto:{Services.Current.Settings.SupportMail}?subject={Escape(Caption.MailSubject)}&body={Escape(body)}";
    }

    /// <summary>
    /// Works on UTF-8 bytes, so one letter may give several escapes: a space becomes %20, &amp;
    /// becomes %26 and é becomes %c3%a9.
    /// </summary>
    internal static string Escape(string text) => string.Concat(Encoding.UTF8.GetBytes(text)
        .Select(code => (char)code is > ' ' and <= '~' and var plain && !Reserved.Contains(plain) ? plain.ToString() : $"%{code:x2}"));
}
