/*
 * Each method builds the script of one book with its own colours, card size and labels, then hands
 * it to Window, which adds the parts that the books share. Window fills in the two alternative
 * panels of BookPages, and the script later shows one or the other as the centred card changes.
 * The select buttons call back into the script, so they are made after it.
 */
namespace Vantorin.Game;

/// <summary>The four books: cards on a carousel, with the details of the centred one beneath.</summary>
internal static class BookLayout
{
    private const float ButtonWidth = 380;

    public static Node Mice()
    {
        var book = new BookMouseUIScript
        {
            Pages = new(Palette.Blue, cardHeight: 370),
            InfoLabel = Kit.Text("", 26, Kit.ContentWidth, 2),
            Ratings = new(),
            DontSelectMouseBtn = Kit.Button(Caption.CannotSelect, Palette.Slate, RefuseSelection, ButtonWidth),
        };
        // Assigned after construction because the button's action is a method of the book itself.
        book.SelectMouseBtn = SelectButton(book.SetSelectMouse);
        // The two buttons share one place. ShowInfo activates the refusing one at mouse 1 and the
        // selecting one from mouse 2 on.
        return Window(Caption.MouseBookTitle, book, Caption.BookFindMouse,
            book.InfoLabel, book.Ratings, Kit.Stack(book.SelectMouseBtn, book.DontSelectMouseBtn));
    }

    public static Node Hands()
    {
        var book = new BookHandUIScript { Pages = new(Palette.Gold), HandNameLabel = Name() };
        return Window(Caption.HandBookTitle, book, Caption.BookFindSkin, book.HandNameLabel, SelectButton(book.UseHand));
    }

    public static Node Pads()
    {
        var book = new BookPadUIScript { Pages = new(Palette.Green, cardWidth: 280, cardHeight: 260), InfoLabel = Name() };
        return Window(Caption.PadBookTitle, book, Caption.BookFindSkin, book.InfoLabel, SelectButton(book.UsePad));
    }

    public static Node Girlfriends()
    {
        var book = new BookGirlUIScript { Pages = new(Palette.Pink), NameLabel = Name(), InfoLabel = Kit.Text("", 25, 450, 3) };
        return Window(Caption.GirlBookTitle, book, Caption.BookFindGirl,
            book.NameLabel,
            Kit.Inset(Kit.ContentWidth, 130, Kit.Row(Kit.Icon("Heart", 64).Pulsing(0.12f), book.InfoLabel)));
    }

    private static Node Window(Caption title, BookScript book, Caption whereToFind, params IEnumerable<Node> details)
    {
        var pages = book.Pages;
        // This must be set before NoneObj, which takes its height from it so that the panels match
        // in size.
        pages.InfoObj = Kit.Column(details);
        pages.NoneObj = Kit.Inset(Kit.ContentWidth, pages.InfoObj.Height,
            Kit.Row(Kit.Icon("Lock", 96).Swaying(), Kit.Column(4, Kit.Text(BookScript.Unknown, 34), Kit.Note(whereToFind, 24, 400, 2))));

        // The panels are stacked because only one of them is active at a time: details for an
        // owned entry, the lock for any other.
        return Kit.Window(new Frame(title) { Ribbon = pages.Theme }, book,
            Kit.Showcase(pages.Theme, Kit.ContentWidth, pages.UICOC.Height + 30, pages.UICOC),
            Kit.Arrows(pages.UICOC, pages.CountBar),
            Kit.Stack(pages.InfoObj, pages.NoneObj));
    }

    private static Label Name() => Kit.Text("", 34, Kit.ContentWidth);

    private static void RefuseSelection() => UtilScript.ShowRedAlertUI(Caption.CannotSelect);

    private static Button SelectButton(Action select) => Kit.Button(Caption.BookSelect, "Check", Palette.Green, select, ButtonWidth, 100);
}
