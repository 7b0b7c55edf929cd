/*
 * Checks how a label turns marked-up text into lines, fits them to its box and copes with text it
 * cannot show. The layout tests give a label its box through Sized and read the outcome from its
 * properties. Only the crash test needs a stage, where 200 labels are drawn in one photo.
 */
namespace Vantorin.Tests;

public sealed class LabelTests
{
    /// <summary>
    /// A bar in the expected text marks a line break, and the width of 999 keeps wrapping out of
    /// the markup cases. Stray [-] marks vanish, but a malformed colour such as [ff33] stays as
    /// text.
    /// </summary>
    [Theory]
    [InlineData(@"one\ntwo", 999, "one|two")]
    [InlineData("[ff3333]red[-] ink", 999, "red ink")]
    [InlineData("[-][-][ff33]x[gggggg][", 999, "[ff33]x[gggggg][")]
    [InlineData("click the mouse", 130, "click the|mouse")]
    [InlineData("마우스를 열심히 누르세요", 165, "마우스를 열심히|누르세요")] // Korean keeps its words whole.
    [InlineData("マウスをおす。ずっと", 125, "マウスをお|す。ずっと")] // No Japanese line starts with a full stop.
    [InlineData("in /home/player/.local/share/Vantorin", 200, "in|/home/player/|.local/share/|Vantorin")] // A path breaks after a slash.
    [InlineData(@"C:\Users\player\AppData\Local\Vantorin", 200, @"C:\Users\player\|AppData\Local\|Vantorin")]
    public void Text_is_read_and_wrapped(string text, float width, string expected) =>
        Assert.Equal(expected, string.Join('|', new Label(text, 20).Aligned(Align.Start).Sized(width, 0).Lines));

    [Fact]
    public void Centred_text_leaves_no_word_alone_on_its_last_line() =>
        Assert.Equal(["aaa aaa aaa", "aaa aaa aaa"], new Label("aaa aaa aaa aaa aaa aaa", 20).Sized(210, 0).Lines);

    [Fact]
    public void A_label_shrinks_to_fit_and_owns_up_when_that_is_too_small_to_read()
    {
        var label = new Label($"{long.MaxValue:n0}", 60).Sized(340, 44);
        Assert.InRange(label.FittedSize, Label.SmallestType, 30);
        Assert.Single(label.Lines);

        // Still shrunk to fit 150 by 22, but below the readable size, which Overflows reports.
        label.Sized(150, 22);
        Assert.True(label.Overflows);
        Assert.True(label.TextSize.X <= 150 && label.TextSize.Y <= 22);
    }

    [Fact]
    public void No_text_crashes_a_label()
    {
        string[] pieces = ["[", "]", "[-]", "[00ff00]", @"\n", "\\", "\n", "\r", "\0", "\ud83d", "\ude00", "😀", "한", "あ", "。", " ", "W"];
        using var test = new TestStage();
        for (var i = 0; i < 200; i++)
        {
            // The halves of a surrogate pair may land alone or side by side. Label 0 is empty in a
            // box of no size, and label 90 has no height.
            var text = string.Concat(Enumerable.Range(0, i).Select(_ => test.Stage.Chance.Pick(pieces)));
            test.Add(new Label(text, 40) { Outline = 4 }.Sized(i, i % 90));
        }

        using var photo = new Photo(test.Stage, 0.25f);

        Assert.True(new Label("😀").LacksGlyph);
        Assert.False(new Label("Aあ漢똠").LacksGlyph);
    }

    [Fact]
    public void Writing_an_unchanged_number_allocates_nothing()
    {
        var (label, amount) = (new Label(), 1_234_567L);
        var allocated = long.MaxValue;
        // The least of several rounds: a collection caused by another test may empty the shared buffer pool between two.
        for (var round = 0; round < 10; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The first round changes the text and may allocate; the least of the rounds comes
            // from a repeat.
            label.Write($"+ {amount:n0}");
            allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(("+ 1,234,567", 0), (label.Text, allocated));
    }
}
