/*
 * Builds the bank window around a BankUIScript, which gets the labels for the balance and the
 * amount in hand and does the work behind the buttons. The script is made first because the
 * checkout and the withdraw button call its methods. Nothing here sets an amount: the balance
 * label starts empty.
 */
namespace Vantorin.Game;

internal static class BankLayout
{
    public static Node Window()
    {
        var bank = new BankUIScript
        {
            JukChangCost = 2,
            BankPhysicalLabel = Kit.Heading("", 42, 470).Colored(Palette.Gold.Face),
            InHandLabel = Kit.Amount(370, 30),
            Checkout = new(Caption.Deposit),
        };

        return Kit.Window(new Frame(Caption.Bank) { Ribbon = Palette.Green }, bank,
            Kit.Showcase(Palette.Green, Kit.ContentWidth, 340, Kit.Picture("Vault").Holding(Kit.Picture("VaultWheel").At(0, 10).Swaying(50, 4))),
            Kit.DarkPanel(Kit.ContentWidth, 112,
                Kit.Column(0, Kit.Text(Caption.BankBalance, 22).Colored(Palette.Sand), Kit.Price("Physical", bank.BankPhysicalLabel, 50))),
            Kit.Entry("Physical", Caption.BankInHand, bank.InHandLabel),
            Kit.Note(Caption.BankExplained, lines: 2),
            bank.Checkout.Calling(bank.SavePhysicalInBank),
            Kit.Button(Caption.Withdraw, Palette.Blue, bank.GetPhysicalInBank, 440));
    }
}
