namespace Vantorin.Game;

/// <summary>Rings and a bubble over the main screen's mouse. Nothing here takes a click.</summary>
internal static class TutorialLayout
{
    private const float MouseY = -250;

    public static Node Hint()
    {
        var pointers = Kit.Group("Pointers",
            Ring(delay: 0),
            Ring(delay: 0.6f),
            Kit.Bubble(Kit.Text(Caption.TutorialHint, 32)).At(0, MouseY + 210).Hopping(14).PopsIn(0.3f));

        // The main screen's own windows open on a lower layer, so the hint makes way for them.
        var makeWay = new EveryFrame(_ => pointers.Active = ObjMgrScript.Instance?.PopUpUI.Children.Count is null or 0) { AlsoAtStart = true };
        return new Node().With(new TutorialUIScript(), new FadeTween(1, 0, TutorialUIScript.FadeSeconds), makeWay).Holding(pointers);
    }

    private static Sprite Ring(float delay) => Kit.Icon("Ripple", 420).At(0, MouseY).Tinted(Palette.Gold.Face).With(
        new PoseTween(1.2f, (ring, t) => (ring.Scale, ring.Alpha) = (new(Ease.Out(t)), Ease.Arc(t)))
        {
            Delay = delay,
            Repeat = Repeat.Loop,
            PlaysOnShow = true,
        });
}
