/*
 * Builds the lobby's board and the window that posts to it, creating each script first so that its
 * nodes can be both handed to it and placed in the tree. The buttons call back into those scripts,
 * which then change the same nodes.
 */
namespace Vantorin.Game;

internal static class BoardLayout
{
    /// <summary>The notice board that hangs in the lobby.</summary>
    public static Node Board()
    {
        var board = new BoardScript { BoardLabel = Kit.Text("", 22).Verbatim(), Notice = Kit.Note("", 26, 480, 2).Hidden() };
        // The scroll measures the very label that the script fills, so new text also changes how
        // far it can scroll.
        var sheet = Kit.WithThumb(new TextScroll(board.BoardLabel, 480, 176).Named("BoardText"));
        return Kit.Picture("TeamBoard").Named("Board")
            .Holding(
                sheet.Holding(board.Notice).At(-60, -2),
                Kit.Chip(Palette.Gold, Kit.Heading(Caption.BoardTitle, 22)).At(-54, 118),
                Kit.Column(12,
                    Kit.IconButton("Write", "Pencil", Palette.Green, board.ShowBoardUI, 88),
                    Kit.IconButton("Reload", "Refresh", Palette.Blue, board.Reload, 88)).At(270, 2))
            .With(board);
    }

    public static Node PostWindow()
    {
        // Stacked over the field and button, and also SetBoard's sign that a post is under way.
        var post = new SetBoardUIScript { Loading = Kit.Loading(Kit.ContentWidth + 20, 330).Hidden() };
        var field = Kit.Field("Message", Caption.BoardPlaceholder, int.MaxValue, lines: 4);
        (field.Submitted, field.Clips) = (Send, true);
        field.TakeFocus();
        return Kit.Window(Caption.BoardTitle, post,
            Kit.Showcase(Palette.Sky, Kit.ContentWidth, 220,
                Kit.Picture("Boy_Happy", 176, 198).At(-184, -8),
                Kit.Bubble(Kit.Text(Caption.BoardInvite, 26, 290, 2), tailX: -110).At(96, 24)),
            Kit.Stack(Kit.Column(field, Kit.Button(Caption.BoardSend, "Chat", Palette.Green, Send, 400, 100)), post.Loading));

        void Send() => post.SetBoard(field.GetBelow<Label>()!);
    }
}
