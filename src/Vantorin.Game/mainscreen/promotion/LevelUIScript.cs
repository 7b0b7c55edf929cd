/*
 * Fills the promotion window and drives its two steps. LevelUpLayout assigns the nodes while it
 * builds the tree, and OnStart then writes tier, notice and coins into them. The claim swaps the
 * halves, draws the marble and pays the coins. PlayerLv must already be the new tier when the
 * window starts.
 */
namespace Vantorin.Game;

/// <summary>The window of a promotion: first the new tier with its coins, then the marble that comes with them.</summary>
public sealed class LevelUIScript : Component
{
    private const int CoinFactor = 2;

    public Sprite IconSprite { get; set; } = null!;
    public Label TitleLabel { get; set; } = null!;
    public Node LvUpUI { get; set; } = null!;
    public Node GetItemUI { get; set; } = null!;
    public Sprite ItemSprite { get; set; } = null!;
    public Label ItemNameLabel { get; set; } = null!;
    public Label GetCoinLabel { get; set; } = null!;
    public Node LevelInfoUI { get; set; } = null!;

    /// <summary>The notices for new skills, for new mice and skills, and for nothing new.</summary>
    public Node[] LevelInfoObj { get; set; } = [];

    public long GetCoin { get; private set; }

    private static PlayerScript Player => PlayerScript.Singleton;

    /// <summary>
    /// Pays on every call; hiding LvUpUI, which holds the claim button, is what ends the claiming.
    /// </summary>
    public void TouchGetItem()
    {
        (LvUpUI.Active, GetItemUI.Active) = (false, true);
        GetItem();
        UtilScript.PlaySound("Done");
        Player.PlusCoin(GetCoin);
    }

    public void HideInfo() => LevelInfoUI.Active = false;

    protected override void OnStart()
    {
        UtilScript.PlaySound("Victory");
        MyLvIconScript.ShowTier(TitleLabel, IconSprite);
        ShowLevelInfo();
        ShowGetCoin();
    }

    private void ShowLevelInfo()
    {
        // Values other than these two take notice 2, which the layout puts outside LevelInfoUI, so
        // hiding that panel leaves it showing alone.
        var notice = Levels.Tier(Player.PlayerLv)._unlock_contents switch { "S" => 0, "M/S" => 1, _ => 2 };
        LevelInfoObj[notice].Active = true;
        if (notice == 2)
            HideInfo();
    }

    private void ShowGetCoin()
    {
        // The cast binds before the product, so the doubling is done in 64 bits: a reward of 1500
        // becomes 3000.
        GetCoin = (long)Levels.Tier(Player.PlayerLv)._coin_reward * CoinFactor;
        GetCoinLabel.Write($"{GetCoin:n0}");
    }

    private void GetItem()
    {
        var marble = Marble.DrawAttack().Give();
        (ItemSprite.Picture, ItemNameLabel.Text) = (marble.Picture, marble.Name);
    }
}
