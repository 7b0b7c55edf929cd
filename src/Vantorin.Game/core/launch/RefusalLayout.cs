namespace Vantorin.Game;

/// <summary>
/// Why the game did not start, in its own window and type, so that it reads whole whatever the system has installed, and a button
/// that ends the program, as the back key does. It is the one scene of a stage of its own, since nothing of the game could start.
/// </summary>
public static class RefusalLayout
{
    public const string SceneName = "Refused";

    private const float TextSize = 26, TextWidth = Kit.ContentWidth - 24, PictureHeight = 240, Rim = 6;
    private const int MostLines = 10;

    /// <summary>A catalog of the one scene, which tells the refusal in the language of the stage's device.</summary>
    public static Catalog Catalog(Func<Language, string> telling)
    {
        var catalog = new Catalog();
        catalog.AddScene(SceneName, () => Scene(telling(Stage.Current.Device.Language)));
        return catalog;
    }

    private static Node Scene(string told)
    {
        // The text is plain, and a folder's name may hold what mark-up would read.
        var text = Kit.Text(told, TextSize, TextWidth, MostLines).Verbatim();
        text.Sized(TextWidth, Label.HeightOf(text.Lines.Count(), TextSize));
        var boy = new Node { Size = new(Kit.ContentWidth - 2 * Rim, PictureHeight - 2 * Rim), Clips = true }
            .Holding(Kit.Picture("Boy_Sad", 220, 250).At(0, -12).Bobbing(6));

        return SystemScenesLayout.Night(Kit.Window(new Frame(Caption.LaunchRefused) { Ribbon = Palette.Red, HasClose = false }, null,
            Kit.Showcase(Palette.Slate, Kit.ContentWidth, PictureHeight, boy),
            Kit.Inset(Kit.ContentWidth, text.Height + 40, text),
            Kit.Button(Caption.ExitQuit, "Door", Palette.Red, () => Stage.Current.Quit(), 360))).With(new QuitsOnBack());
    }

    /// <summary>The back key, Escape on a desktop, ends the program as the button does.</summary>
    private sealed class QuitsOnBack : Component
    {
        protected override void OnFrame()
        {
            if (Stage.Input.WasPressed(Key.Back))
                Stage.Quit();
        }
    }
}
