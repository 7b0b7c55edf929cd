/*
 * Builds the window in which the player picks a team to fight. The gold labels are made first, go
 * into the tags on each team's card, and are also handed to TeamBattleMenuScript, which fills them
 * and starts the battle from the red button.
 */
namespace Vantorin.Game;

internal static class TeamMenuLayout
{
    public static Node Window()
    {
        var own = PlayerScript.Singleton.TeamType;
        var gold = Teams.Each(_ => Kit.Heading("", 32, 304).Colored(Palette.Gold.Face));
        var tags = Teams.Each(team => Tags(gold[team.Index], isOwn: team == own));
        var menu = new TeamBattleMenuScript
        {
            UICOC = TeamParts.Cards(team => tags[team.Index], team => [tags[team.Index].Find("Writing")!]),
            TeamGoldLabel = gold,
            CostLabel = Kit.Amount(),
            CurrentJukchang = Kit.Amount(),
        };
        // Opens on a team that is not the player's own: Red for a Blue player, and Blue for anyone
        // else, including a player without a team.
        menu.UICOC.JumpTo((own == Team.Blue ? Team.Red : Team.Blue).Index);

        var start = Kit.PriceButton(Caption.TeamFight, "Spear", menu.CostLabel, menu.BattleStart, 320).Named("BattleStart");
        start.Recolor(Palette.Red);
        return Kit.Window(new Frame(Caption.TeamPickEnemy) { Ribbon = Palette.Red }, menu,
            TeamParts.Staged(menu.UICOC),
            Kit.Inset(Kit.ContentWidth, 96, Kit.Row(Kit.Icon("Clock", 64), Kit.Text(Caption.TeamFightRule, 26, 460, 2))),
            Kit.Row(Kit.Pill("Spear", menu.CurrentJukchang, 236), start));
    }

    private static Node Tags(Label gold, bool isOwn)
    {
        // The name is looked up in Window with Find, so both must change together. The chip for
        // the player's own team goes inside this group, while the gold icon stays outside it.
        var writing = Kit.Group("Writing", Kit.DarkPanel(TeamParts.CardWidth - 20, 60, gold).At(0, -166));
        if (isOwn)
            writing.Add(Kit.Chip(Palette.Gold, Kit.Heading(Caption.TeamOwn, 34)).Turned(8).At(0, 20));
        return Kit.Group("Tags", Kit.Icon("TeamGold", 92).At(-104, -102), writing);
    }
}
