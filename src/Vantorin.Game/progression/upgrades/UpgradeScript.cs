namespace Vantorin.Game;

/// <summary>A shop that sells the next level of one upgrade and closes.</summary>
public abstract class UpgradeScript : ShopScript
{
    public required Label TitleLabel { get; init; }
    public required Bar LevelBar { get; init; }
    public required Improvement Improvement { get; init; }

    /// <summary>The picture that goes with the news of a purchase.</summary>
    public required string Trophy { get; init; }

    protected abstract ref int Level { get; }
    protected abstract int MaxLevel { get; }
    protected abstract Caption TitlePrefix { get; }
    protected abstract Caption FullNotice { get; }

    protected abstract Offer OfferOf(int level);

    /// <summary>What a level does, in words. Level 0 is not having the upgrade.</summary>
    protected abstract string EffectAt(int level);

    protected bool SellLevel(Caption news)
    {
        if (!Sell(() => Level++))
            return false;

        UtilScript.ShowBlueAlertUI(news, Prizes.OverAlert(Trophy, $"Lv.{Level}"));
        Node.Destroy();
        return true;
    }

    protected override void OnCreate()
    {
        if (Level >= MaxLevel)
        {
            CloseSoldOut(FullNotice);
            return;
        }

        var next = Level + 1;
        TitleLabel.Write($"{TitlePrefix.Text}{next}");
        LevelBar.ShowTally(Level, MaxLevel);
        Improvement.Show(EffectAt(Level), EffectAt(next));
        PutOnSale(OfferOf(next));
    }
}
