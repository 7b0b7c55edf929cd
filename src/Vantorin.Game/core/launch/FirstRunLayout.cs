/*
 * Builds the title scene's privacy, permission and notice windows, all through Window, which also
 * serves the first nickname window. Each starts hidden and is switched on by a button or by
 * TitleUIScript. The privacy window holds the permission window as its child, so hiding the first
 * hides the second too.
 */
namespace Vantorin.Game;

/// <summary>The title's notices. They are part of the scene, so closing one only hides it.</summary>
internal static class FirstRunLayout
{
    public static Node Privacy()
    {
        // The two labels get the same promises but need a node each. Both start hidden, and
        // GDPR_UI shows the one for the device's language when it starts.
        var privacy = new GDPR_UI { krLabel = Promises().Hidden(), usLabel = Promises().Hidden() };
        var permissions = Permissions();
        return Window("GDPR_UI", Caption.PrivacyTitle, privacy,
            Kit.Showcase(Palette.Sky, Kit.ContentWidth, 190, Kit.Icon("Shield", 150).Bobbing(6)),
            Kit.Stack(privacy.krLabel, privacy.usLabel),
            Kit.Row(
                Kit.Button(Caption.PermissionTitle, Palette.Blue, () => privacy.Node.Get<HideObjScript>()!.UnHideObj(permissions), 250),
                Kit.Button(Caption.PrivacyAgree, Palette.Green, privacy.TouchOK, 314))).Holding(permissions);
    }

    /// <summary>
    /// Needs a title whose NoticeLabel is already set, because the label is placed inside this
    /// window and its height sizes the inset.
    /// </summary>
    public static Node Notice(TitleUIScript title) => Window("NoticeUI", Caption.NoticeTitle, null,
        new Portrait(Palette.Gold, "Mother", Caption.NoticeLine),
        Kit.Inset(Kit.ContentWidth, title.NoticeLabel.Height + 32, title.NoticeLabel),
        Kit.Button(Caption.TitleStart, Palette.Green, title.TouchNoticeBtn, 360));

    public static Node Window(string name, Caption title, Component? script, params IEnumerable<Node> rows)
    {
        // Made before the window because the frame's close button needs its method, and attached
        // to the window afterwards. The privacy window's permission button also looks it up on the
        // node, with no check for null, so it must stay attached.
        var hider = new HideObjScript();
        return Kit.Window(new Frame(title) { OnClose = hider.HideObj }, script, rows).Named(name).With(hider).Hidden();
    }

    private static Node Permissions()
    {
        var notice = new PermmisionUIScript();
        return Window("PermissionUI", Caption.PermissionTitle, notice,
            Kit.Showcase(Palette.Green, Kit.ContentWidth, 190, Kit.Icon("Lock", 140).Swaying()),
            Kit.Text(Caption.PermissionText, 27, Kit.ContentWidth, 5),
            Kit.Button(Caption.Confirm, Palette.Green, notice.RequestPermmision));
    }

    private static Node Promises() => Kit.Column(12,
        Promise("Home", Caption.PrivacySaves, 3),
        Promise("Video", Caption.PrivacyAds, 2),
        Promise("Globe", Caption.PrivacyServer, 4));

    private static Plate Promise(string icon, Caption text, int lines)
    {
        // The icon takes 72 of the 126 held back from the text's width; the other 54 are left for
        // the gap and the margins.
        var label = Kit.Text(text, 24, Kit.ContentWidth - 126, lines).Aligned(Align.Start);
        return Kit.Inset(Kit.ContentWidth, label.Height + 32, Kit.Row(Kit.Icon(icon, 72), label));
    }
}
