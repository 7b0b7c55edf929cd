/*
 * Builds the developer's panel from two kinds of button. Grant buttons hand themselves to
 * TestModeUIScript, which reads their name; tool buttons add a node to the stage's overlay or take
 * it away again. The panel itself keeps no record of which tools run.
 */
namespace Vantorin.Game;

internal static class TestModeLayout
{
    public static Node Window()
    {
        var panel = new TestModeUIScript();
        return Kit.Window(new Frame(Caption.TestPanelTitle) { Ribbon = Palette.Slate }, panel,
            Kit.Row(Grant("Coin", "Coin", 10_000), Grant("Physical", "Physical", 10_000)),
            Kit.Row(Grant("Jukchang", "Spear", 10), Grant("BattleWin", "Trophy", 10)),
            Grant("AllItem", "Marble", 1),
            Kit.Row(
                Tool("FPS", "Chart", FPSDisplayScript.Build),
                Tool("XYZ", "Flag", () => new Node().With(new testtt()))));

        // The amount is only the caption. What is really granted is the number in TestBtn's case
        // of the same name, so a change has to be made in both places.
        Button Grant(string name, string icon, int amount)
        {
            var button = Button(name, icon, $"+{amount:n0}", Palette.Blue);
            button.Clicked = () => panel.TestBtn(button);
            return button;
        }
    }

    /// <summary>Switches a tool on and off. It runs on the overlay, so it stays through every scene.</summary>
    private static Button Tool(string name, string icon, Template build)
    {
        // The name does double duty: it labels the button and names the tool's node, by which the
        // next click finds the running tool and destroys it. Two tools therefore need different
        // names.
        var button = Button(name, icon, name, Palette.Slate);
        button.Clicked = () =>
        {
            var overlay = Stage.Current.Overlay;
            if (overlay.Find(name) is { } running)
                running.Destroy();
            else
                overlay.Add(build().Named(name));
        };
        return button;
    }

    private static Button Button(string name, string icon, string text, Swatch color) =>
        Kit.Button(name, color, null, Kit.HalfWidth, Kit.ButtonHeight, Kit.Row(10, Kit.Icon(icon), Kit.Heading(text)));
}
