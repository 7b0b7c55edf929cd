/*
 * Supplies the gallery's battle pictures in three groups: the menu, the lanes and the duel. Take
 * makes each shot from a dressed player, an optional change to that player and a script that plays
 * to the moment wanted. Fight and Clash are the shared scripts for lanes and duels. They rely on
 * conditions in the game more than on fixed times, so a picture shows a known state.
 */
using static Vantorin.Game.BattleSlotState;

namespace Vantorin.Tools;

/// <summary>The battle menu, the lane battle, the duel and the challenger.</summary>
internal sealed class BattleShots : IShots
{
    /// <summary>
    /// Strong is higher than Weak at each position, so swapping the two arrays turns the winning
    /// picture into the losing one.
    /// </summary>
    private static readonly long[] Strong = [1_902_114, 1_284_590, 2_760_032], Weak = [1_203_800, 988_410, 2_106_771];

    /// <summary>
    /// The gallery's coverage check compares whole names, so a scene or window needs a shot with
    /// exactly its name. One with a suffix such as _Win does not count for it.
    /// </summary>
    public IEnumerable<Shot> Shots => [.. Menu, .. Lanes, .. Duel];

    private static IEnumerable<Shot> Menu =>
    [
        Take("Battle_Menu_UI", game => game.Click("Battle", "BattleMenuHideNick")),
        Take("Battle_Menu_Locked", game => game.Click("Battle"), player => player.SaveWinCount = 0),
        Take("Battle_Menu_Longest", game => game.Click("Battle"), player => Promote(Longest(player))),
        Take("Battle_Menu_Lanes", game => game.Click("Battle", "AIBattle")),
        Take("Battle_Menu_Promotion", game => game.Click("Battle", "NormalBattle", "Dismiss"), Promote),
        Take("Battle_Menu_WinText", game => game.Click("Battle", "BattleMenuWinText")),
        Take("Battle_Menu_DuelRules", game => game.Click("Battle", "DuelHowTo")),
        Take("NewChallengerUI", game => game.SummonChallenger()),
    ];

    /// <summary>
    /// The strengths choose the outcome. In the draw, [5, 9, 1] against [5, 8, 2] is equal once,
    /// higher once and lower once, and the script waits for the single blue point.
    /// </summary>
    private static IEnumerable<Shot> Lanes =>
    [
        Take("BattleScene_Search", game => game.Then(game => game.Click("Battle", "NormalBattle", "Top")).Wait(0.6f)),
        Take("BattleScene_SearchBots", game => game.Then(game => game.Click("Battle", "AIBattle", "Bottom")).Wait(0.9f)),
        Take("BattleScene_Countdown", game => game.EnterLanes(), player => Longest(player)),
        Take("BattleScene", game => Fight(game, Strong, Weak, until: () => game.Lanes.BluePoint == 2, then: 0.03f)),
        Take("BattleScene_Draw", game => Fight(game, [5, 9, 1], [5, 8, 2], until: () => game.Lanes.BluePoint == 1, then: 0.55f)),
        Take("BattleScene_WipeOut", game => Fight(game, [9000, 10, 10], [10, 10, 10], until: () => game.Lanes.SoonOkSal, then: 0.9f)),
        Take("BattleScene_Win", game => Fight(game, Strong, Weak, until: () => game.Lanes.gotoBtn.Active)),
        Take("BattleScene_WinLongest", game => Fight(game, [9000, 1, 1], [1, 1, 1], until: () => game.Lanes.Perpect, then: 1.1f),
            player => Longest(player)),
        Take("BattleScene_Lose", game => Fight(game, Weak, Strong, until: () => game.Lanes.BattleEndObj.Active, then: 1, BattleType.AI)),
        Take("BattleScene_Report", game =>
        {
            // Blue is higher only at the second position, 3 against 2. The report is opened once
            // gotoBtn is active.
            Fight(game, [1, 3, 1], [2, 2, 2], until: () => game.Lanes.gotoBtn.Active);
            game.Click("LaneReport", "ReportTop", "ReportTop", "ReportTop", "ReportMiddle");
        }),
    ];

    private static IEnumerable<Shot> Duel =>
    [
        Take("JukChangBattle_Search", game => game.Click("Battle", "DuelTitle")),
        Take("JukChangBattle", game => game.EnterDuel()),
        Take("JukChangBattle_Chosen", game => game.Then(game => game.EnterDuel()).Click("Defence", "Defence")),
        Take("JukChangBattle_Block", game => Clash(game, Attack, Defence).Wait(0.2f)),
        Take("JukChangBattle_Charge", game => Clash(game, Plus, Plus).Wait(0.45f)),
        Take("JukChangBattle_KnockOut", game => Clash(game, Attack, Plus).Wait(0.6f), player => Longest(player)),
        Take("JukChangBattle_Win", game => Clash(game, Attack, Plus).AwaitDuelResult(), player => Longest(player)),
        Take("JukChangBattle_LoseAgain", game =>
        {
            JukChangMgrScript.AgainCount = 1;
            Clash(game, Plus, Attack).AwaitDuelResult();
        }),
    ];

    /// <summary>
    /// Dress + arrange is one combined delegate that runs Dress first, so arrange can replace what
    /// Dress set. When arrange is null, Dress runs alone. The play script starts after both.
    /// </summary>
    private static Shot Take(string name, Action<TestGame> play, Action<PlayerScript>? arrange = null) =>
        new(name, language => TestGame.ReadyForBattle(Dress + arrange, language).Then(play));

    private static void Dress(PlayerScript player) =>
        (player.PhysicalCount, player.MouseLv, player.SkinHandLv, player.UseHandCode, player.WinText) = (1_284_590, 12, 4, 4, "GG easy!");

    /// <summary>
    /// Fills the texts and numbers with wide values to show whether they still fit. It returns the
    /// player so that calls can be nested: in Promote(Longest(player)) level 26 is set before
    /// Promote reads MaxExp.
    /// </summary>
    private static PlayerScript Longest(PlayerScript player)
    {
        (player.Nick, player.WinText) = (new('뷁', 10), new('뷁', 14));
        (player.PhysicalCount, player.JukChangCount, player.PlayerLv) = (PlayerScript.MaxPhysical, 99_999, 26);
        player.SkillLv[Skill.BuffPhysical] = player.MaxSkillLv;
        return player;
    }

    private static void Promote(PlayerScript player)
    {
        // SetMaxExp comes first because the next line reads MaxExp to know how much to add.
        player.SetMaxExp();
        player.PlusExp(player.MaxExp);
        player.LevelUpBattleCount = player.LevelUpBattleWinCount = 1;
    }

    /// <summary>
    /// The battle has to be entered before LineUp, and before until is polled, since the conditions
    /// read game.Lanes. The time in then is played after the condition holds: BattleScene is taken
    /// 0.03 seconds after the second blue point.
    /// </summary>
    private static void Fight(TestGame game, long[] blue, long[] red, Func<bool> until, float then = 0, BattleType type = BattleType.Normal)
    {
        game.EnterLanes(type);
        game.LineUp(blue, red);
        game.WaitUntil(until);
        game.Wait(then);
    }

    /// <summary>
    /// Enters the duel itself, so callers must not do so first. It returns the game as soon as the
    /// choices are made, and the caller adds the wait that picks the moment, such as 0.2 seconds
    /// for the block.
    /// </summary>
    private static TestGame Clash(TestGame game, BattleSlotState mine, BattleSlotState theirs)
    {
        game.EnterDuel();
        game.Clash(mine, theirs);
        return game;
    }
}
