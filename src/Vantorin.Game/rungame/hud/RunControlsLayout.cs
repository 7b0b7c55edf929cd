/*
 * Builds the controls around one ActionBtnScript. The run and jump buttons call it directly, while
 * the move button goes through Dash, which adds the streaks of wind. The script is made first,
 * because the buttons are bound to its methods, and is attached to the finished group last.
 */
namespace Vantorin.Game;

/// <summary>The deck under the world: two bars and three buttons.</summary>
internal static class RunControlsLayout
{
    private const float DeckTop = -170;
    private const float ButtonWidth = 216, ButtonHeight = 250;

    public static Node Deck(BgMgrScript scroll)
    {
        const float Width = Space.Width + RunWorldLayout.ShakeRoom;
        // The panel hangs from DeckTop and reaches ShakeRoom below the screen, so that a shaking
        // camera shows no gap under it.
        const float Height = DeckTop - Space.Bottom + RunWorldLayout.ShakeRoom;

        var controls = new ActionBtnScript { BgMgr = scroll };
        var wind = RunEffects.Streaks().Sized(500, 300).At(200, RunWorldLayout.GroundY + 160);
        var speed = new Bar(Palette.Sky, 272, 48) { Fill = 0 };
        var charge = new Bar(Palette.Gold, 272, 48) { Fill = 0 };
        // This script is handed the filling and can sit on the bar. ChargeUIScript casts its own
        // node to Surface, so it has to sit on the filling itself.
        speed.With(new PlayerSpeedBarScript { SpeedBar = speed.Filling });
        charge.Filling.With(new ChargeUIScript());

        var key = new Plate(Kit.Raised(Palette.Paper, 14), 58, 60).Holding(Kit.Text("Z", 30).At(0, 4))
            .At(ButtonWidth / 2 - 30, ButtonHeight / 2 - 20);

        return Kit.Group(
            "Controls",
            wind,
            new Flat(Palette.Panel, Width, Height).At(0, DeckTop - Height / 2),
            new Flat(Palette.Slate.Face, Width, 8).At(0, DeckTop - 8),
            new Flat(Palette.Ink, Width, 8).At(0, DeckTop),
            Kit.Row(24, Gauge("FastForward", Caption.RunSpeed, speed), Gauge("Flame", Caption.RunCharge, charge)).At(0, -236),
            Kit.Row(
                Explained(Pad(Caption.RunRun, "Runner", Palette.Blue, controls.RunStart), Caption.RunRunHint),
                Explained(Pad(Caption.RunMove, "Run_DashIcon", Palette.Purple, Dash), Caption.RunMoveHint),
                Explained(Pad(Caption.RunJump, "Run_JumpIcon", Palette.Green, controls.JumpButtonTouch).Holding(key), Caption.RunJumpHint))
                .At(0, -454))
            .With(controls);

        // The wind asks only for the player's runner, not whether a push was started.
        void Dash()
        {
            controls.MoveButtonTouchDown();
            if (PlayerMgrScript.Singleton.MyCharObj is not null)
                wind.Play();
        }
    }

    private static Node Gauge(string icon, Caption caption, Bar bar)
    {
        bar.Label.Text = caption;
        return Kit.Row(4, Kit.Icon(icon, 52), bar);
    }

    /// <summary>It acts on the press, and leaves the sound to what it does.</summary>
    private static Button Pad(Caption caption, string icon, Swatch color, Action pressed)
    {
        // The action moves to Pressed and the other two handlers are cleared, so that one touch
        // cannot run it again through them.
        var pad = Kit.MenuButton(caption, icon, color, pressed, ButtonWidth, ButtonHeight);
        (pad.Pressed, pad.Clicked, pad.Acting) = (pressed, null, null);
        return pad;
    }

    private static Node Explained(Button pad, Caption hint) => Kit.Column(6, pad, Kit.Text(hint, 21, ButtonWidth, 2).Colored(Palette.Cream));
}
