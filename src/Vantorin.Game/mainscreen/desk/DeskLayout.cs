/*
 * Builds the desk and hands its widgets to ObjMgrScript. The hand, ripples and particles are each
 * used twice: MouseMotion holds them to animate them, and the tree holds them to draw them. Gains
 * and GainLabel serve the flying numbers, which OnCreate pools under the Gains node, so that node
 * must be assigned before then.
 */
namespace Vantorin.Game;

/// <summary>The pad, the mouse and the hand, and the numbers that fly off them.</summary>
internal static class DeskLayout
{
    /// <summary>
    /// The height also sets PadY: -398 + 22 + 159 = -217. A taller pad grows upwards, as its lower
    /// edge stays at -376.
    /// </summary>
    private const float PadWidth = 470, PadHeight = 318;

    // The pad stands on the strip of desk above the tabs.
    private const float PadY = Places.TabsTop + Places.DeskStrip + PadHeight / 2;

    public static Node Desk(ObjMgrScript screen)
    {
        var hand = screen.HandSprite = Kit.Picture("", 192, 243);
        var motion = screen.MouseAni = new MouseMotion
        {
            Hand = hand,
            Ripples = [Ripple(), Ripple(), Ripple()],
            Glints = new Particles("Sparkle") { Burst = 3, Speed = (420, 700), Drag = 4, Life = (0.3f, 0.5f), Length = (18, 32) },
            CriticalBurst = new Particles("Star", "Sparkle") { Speed = (500, 1000), Drag = 4, Life = (0.4f, 0.6f), Length = (30, 54), Spin = 300 },
        };
        screen.MouseSprite = Kit.Picture("", 237, 290);
        // The ice shares the mouse's group, so whatever moves the group moves both.
        screen.MouseObj = Kit.Group("MouseObj", screen.MouseSprite, screen.MouseIce = AttackLayout.Ice()).With(motion);

        // Places inside the pad group are measured from the mouse, so the pad's own is -217 + 211
        // = -6. The touch area comes first and lies under all the rest.
        return Kit.Group("Desk",
            TouchArea(),
            BuffLayout.DeskGlow(screen),
            Kit.Group("Pad",
                screen.MousePadSprite = Kit.Picture("", PadWidth, PadHeight).At(0, PadY - Places.Mouse.Y),
                Kit.Group("Ripples", motion.Ripples),
                motion.Glints,
                motion.CriticalBurst,
                screen.MouseObj,
                Kit.Group("Wrist", hand).At(94, -103)).At(Places.Mouse - Places.Desk)).At(Places.Desk);
    }

    public static Node Gains(ObjMgrScript screen) => screen.PlusPhysicalLabelUI = new Node("Gains").At(Places.Gains).With(screen.Gains);

    public static Node GainLabel() => Kit.Group("Gain", Kit.Heading("", 40).Sized(GainStream.Widest, 100));

    /// <summary>The whole desk counts as the mouse, and gains on the press.</summary>
    private static Button TouchArea()
    {
        var toucher = new PhysicalUpScript();
        return new Button("Mouse", Space.Width, Places.DeskDepth) { Pressed = toucher.PhysicalUp }.With(toucher);
    }

    /// <summary>
    /// Unseen until its tween plays; the ring then grows from 0.55 to 1.15 of its size while its
    /// alpha falls from 0.7 to 0.
    /// </summary>
    private static Sprite Ripple() => Kit.Icon("Ripple", 360).Faded(0).With(
        new PoseTween(0.36f, (ring, t) => (ring.Scale, ring.Alpha) = (new(0.55f + 0.6f * Ease.Out(t)), 0.7f * (1 - t))));
}
