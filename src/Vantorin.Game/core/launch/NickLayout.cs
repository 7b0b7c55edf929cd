namespace Vantorin.Game;

/// <summary>The two windows in which a nickname is typed.</summary>
internal static class NickLayout
{
    // More than a nickname may have, so that a long one is refused with a reason and not cut short in silence.
    private const int MostTyped = 16;

    public static Node First()
    {
        var window = new SetNickUIScript { NickLabel = Field() };
        return FirstRunLayout.Window("NickUI", Caption.NickTitle, window, Rows(window.NickLabel, Caption.NickRules, window.SetNick));
    }

    public static Node Change()
    {
        var window = new ChangeNickUIScript { NickLabel = Field() };
        return Kit.Window(Caption.NickChange, window, Rows(window.NickLabel, Caption.NickChangeRules, window.ChangeNick));
    }

    private static TextField Field() => Kit.Field("Nick", Caption.NickPlaceholder, MostTyped);

    private static Node[] Rows(TextField field, Caption rules, Action confirm)
    {
        var scene = new Portrait(Palette.Purple, "Boy", Caption.NickQuestion);
        field.Submitted = confirm;
        field.Changed = () => scene.React(field.Text == "" ? "Boy" : "Boy_Happy");
        return [scene, field, Kit.Note(rules), Kit.Button(Caption.Confirm, Palette.Green, confirm, 360)];
    }
}
