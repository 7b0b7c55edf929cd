/*
 * Builds the node tree of the fight and wires it to TeamBattleGameMgrScript. Scene makes the parts
 * and hands them to the script, and only then builds the ending panels, because TimeUp shows the
 * script's Result labels and the button on both panels calls its GotoTeamBattleLobby. During the
 * fight the script works on these same nodes, filling in labels and switching the panels, the
 * tutorial and the fallen boy through Active.
 */
namespace Vantorin.Game;

/// <summary>The arena, and the two panels that end a fight.</summary>
internal static class TeamFightLayout
{
    // The player is still tapping when a panel comes up, so its button holds back.
    private const float ButtonDelay = 1.1f;

    public static Node Scene()
    {
        // Shared: FightEffects triggers it on taps and strikes, and it sits on the Arena group, so
        // the player, bars and labels outside that group stay still.
        var jolt = new ShakeCamera { shakePower = 60, shakeTime = 0.06f };
        // Placed in the row under the health bar, but its text is set by the player figure's
        // TeamBattleMySlotScript.
        var nick = Kit.Heading("", 32, 400).Verbatim().Aligned(Align.Start);
        // Takes the place of the living figure on defeat: GameOver turns MySlot off and this on.
        var fallen = Kit.Picture("Boy_Tired", 224, 252).At(-204, -350).SlidesIn(0, 40).Hidden();
        var player = TeamFightCast.Player(Kit.Group("Desk", fallen, Kit.Picture("TeamDesk").At(0, -535)), nick, out var slot, out var animator);
        var fight = new TeamBattleGameMgrScript
        {
            Clock = new(),
            HpSprite = new(Palette.Green, 660, 54),
            AtkPointLabel = TeamFightCast.StatLabel(),
            HpPointLabel = TeamFightCast.StatLabel(),
            MyGoldPointLabel = Kit.Amount(),
            KillCountLabel = Combo(),
            TeamIcon = TeamParts.Emblems(116),
            Tutorial = Tutorial(),
            MySlot = slot,
            MySlotAni = animator,
            DieEffect = fallen,
            Effects = new(jolt),
            EnemySlotObj = TeamFightCast.Enemy,
            EnemySlotParent = new Node("Queue").At(0, -80),
            DamageLabelUI = new("DamageLabelUI"),
            Result = new(Kit.Amount(260), Kit.Amount(260), Kit.Amount(260), Kit.Amount(260)),
        };
        (fight.EndUI, fight.FailUI, fight.TimeBuffObj) = (TimeUp(fight).Hidden(), Lost(fight).Hidden(), TeamOfferLayout.Revive().Hidden());

        // Order matters, as later nodes are drawn over earlier ones. The Hit button covers the
        // whole screen, so the revive offer and both endings have to follow it to keep their own
        // buttons within reach.
        return Kit.Scene(SoundMgrScript.FightMusic,
            PlayerScript.Build(),
            new Node("TeamBattleGameMgr").With(fight),
            Kit.Group("Arena", Kit.Picture("TeamArena"), CameraFlashes(), fight.EnemySlotParent).With(jolt),
            player,
            Kit.Row(8, TeamParts.OwnEmblem(52), nick,
                TeamFightCast.Stat("Sword", fight.AtkPointLabel), TeamFightCast.Stat("Heart", fight.HpPointLabel)).At(0, -536),
            fight.HpSprite.At(0, -596),
            fight.Effects,
            fight.KillCountLabel.At(-236, 206),
            fight.DamageLabelUI,
            Kit.Stack(fight.TeamIcon).At(-288, 572),
            Kit.Pill("TeamGold", fight.MyGoldPointLabel, 180).At(254, 588),
            fight.Clock,
            fight.Tutorial,
            new Button("Hit", Space.Width, Space.Height) { Pressed = fight.Hit, ShowsFeedback = false },
            fight.TimeBuffObj,
            fight.EndUI,
            fight.FailUI);
    }

    /// <summary>
    /// Hidden until the first kill. Each kill replays both tweens, so the count shrinks into place
    /// and is gone 2.4 seconds after the latest kill.
    /// </summary>
    private static Label Combo() => Kit.Heading("", 52, 210, 2).Colored(Palette.Gold.Face).Hidden()
        .With(new ScaleTween(1.3f, 1, 0.3f) { Curve = Ease.Overshoot }, new FadeTween(1, 0, 0.4f) { Delay = 2 });

    /// <summary>
    /// Stays up until the first tap, when Hit switches it off.
    /// </summary>
    private static Node Tutorial() => Kit.Group("Tutorial",
        Kit.Chip(Palette.Gold, Kit.Heading(Caption.TeamTapToFight, 44)).At(0, 410).Pulsing(),
        Kit.Icon("Ripple", 110).At(0, 10).Twinkling(0.5f),
        Kit.Picture("TeamPointer").At(34, -44).Bobbing(14, 0.5f));

    /// <summary>
    /// With no burst and no speed, the sparkles appear at a steady rate and stay where they are for
    /// at most 0.4 seconds.
    /// </summary>
    private static Particles CameraFlashes() => new Particles("Sparkle") { Burst = 0, Rate = 12, Speed = (0, 0), Life = (0.2f, 0.4f) }
        .OnShow().Sized(Space.Width, 110).At(0, 420);

    /// <summary>
    /// The reward rows hold the Result labels themselves, so ShowResultUI only has to set their
    /// text before the panel is read.
    /// </summary>
    private static Node TimeUp(TeamBattleGameMgrScript fight) => Panel(Caption.TeamTimeUp, Palette.Gold, fight,
            Portrait(Palette.Sky, "Boy_Happy", Kit.Icon("Trophy", 190).Swaying(6, 1.4f)),
            Kit.Entries(10,
                TeamParts.Reward("Sword", Caption.TeamKnockOuts, fight.Result.ComboLabel, order: 0),
                TeamParts.Reward("TeamGold", Caption.TeamGoldWon, fight.Result.Gold, order: 1),
                TeamParts.Reward("Flag", Caption.TeamContribution, fight.Result.HelpPoint, order: 2),
                TeamParts.Reward("Coin", Caption.Coins, fight.Result.Coin, order: 3)).Named("Result"))
        .Celebrating(Bursts.Confetti().OnShow().At(0, 160))
        .Named("EndUI");

    /// <summary>
    /// Reads EnemyTeam while the scene is being built, so the lobby has to set it before loading
    /// the fight. There are no reward rows, as GameOver grants nothing.
    /// </summary>
    private static Node Lost(TeamBattleGameMgrScript fight) => Panel(Caption.VerdictLose, Palette.Red, fight,
            Portrait(Palette.Slate, "Boy_Sad", new TeamFighter(TeamBattleGameMgrScript.EnemyTeam, face: 3, height: 230).At(0, -120).Hopping(14)),
            Kit.Text(Caption.TeamFightLost, 28, Kit.ContentWidth, 2))
        .Named("FailUI");

    /// <summary>
    /// The extra group carries the offset, which leaves the position and motion of the node inside
    /// it untouched.
    /// </summary>
    private static Plate Portrait(Swatch color, string boy, Node beside) => Kit.Showcase(color, Kit.ContentWidth, 300,
        Kit.Picture(boy, 240, 270).At(-130, -12), Kit.Group("Beside", beside).At(136, 0));

    /// <summary>
    /// Without a close button, the way out is the lobby button added after the given rows.
    /// </summary>
    private static Node Panel(Caption title, Swatch ribbon, TeamBattleGameMgrScript fight, params IEnumerable<Node> rows) =>
        Kit.Window(new Frame(title) { Ribbon = ribbon, HasClose = false }, null,
            [.. rows, Kit.Button(Caption.TeamToLobby, "Door", Palette.Green, fight.GotoTeamBattleLobby, 400, 100).PopsIn(ButtonDelay)]);
}
