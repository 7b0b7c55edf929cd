/*
 * Both moves compare the player's two balances with the limits, rewrite them as one pair, and end
 * in Finish, which announces the new balance, saves the record and closes the window. A deposit
 * goes through Sell, with the change of balances as its callback, while a withdrawal changes them
 * directly. Only the hand label is rewritten each late frame; the bank label is written once, when
 * the window is created.
 */
namespace Vantorin.Game;

/// <summary>Moves all physical into the bank for a fee in spears, or all of it back for nothing. Either is saved at once.</summary>
public sealed class BankUIScript : ShopScript
{
    /// <summary>
    /// The test is a strict less-than, so 1001 is accepted and 1000 refused.
    /// </summary>
    private const long SmallestDeposit = 1001;

    public required int JukChangCost { get; init; }
    public required Label BankPhysicalLabel { get; init; }
    public required Label InHandLabel { get; init; }

    /// <summary>Hand and bank together, which is what either move leaves on one side.</summary>
    private static long Total => Saturating.Add(Player.PhysicalCount, Player.BankPhysicalCount);

    public void SavePhysicalInBank()
    {
        // Both limits are tested before Sell, so a refused deposit never reaches the sale.
        if (Player.PhysicalCount < SmallestDeposit)
            UtilScript.ShowRedAlertUI(Caption.BankTooLittle);
        else if (Total > PlayerScript.MaxPhysical)
            UtilScript.ShowRedAlertUI(Caption.BankTooMuch);
        else if (Sell(() => (Player.BankPhysicalCount, Player.PhysicalCount) = (Total, 0)))
            Finish(Caption.BankDeposited, "Vault", Player.BankPhysicalCount);
    }

    public void GetPhysicalInBank()
    {
        if (Player.BankPhysicalCount <= 0)
            UtilScript.ShowRedAlertUI(Caption.BankEmpty);
        else if (Total > PlayerScript.MaxPhysical)
            UtilScript.ShowRedAlertUI(Caption.BankTooMuch);
        else
            AddPhysical();
    }

    protected override void OnCreate()
    {
        ShowBankPhysicalLabel();
        PutOnSale(new(Currency.Spears, JukChangCost));
    }

    protected override void OnLateFrame() => InHandLabel.Write($"{Player.PhysicalCount:n0}");

    private void ShowBankPhysicalLabel() => BankPhysicalLabel.Write($"{Player.BankPhysicalCount:n0}");

    /// <summary>
    /// Total is read before either balance is assigned: 2000 in hand and 5000 banked become 7000
    /// and 0. Two separate assignments would count the moved part wrongly.
    /// </summary>
    private void AddPhysical()
    {
        (Player.PhysicalCount, Player.BankPhysicalCount) = (Total, 0);
        Finish(Caption.BankWithdrawn, "Physical", Player.PhysicalCount);
    }

    private void Finish(Caption news, string picture, long amount)
    {
        UtilScript.ShowBlueAlertUI(news, Prizes.OverAlert(picture, $"{amount:n0}", Bursts.Fountain("Physical").OnShow()));
        Player.SaveGameData1();
        Node.Destroy();
    }
}
