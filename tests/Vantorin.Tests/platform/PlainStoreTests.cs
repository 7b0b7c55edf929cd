/*
 * Checks that the file store survives crashes, full disks and damaged files without mixing or
 * losing saves. A flush keeps the last generation as the previous copy, and most tests build those
 * generations with Saved, harm the files or the disk, and then open a new store as the next launch
 * would. FailingDisk stands between the store and the real files: with an IOException it plays a
 * disk error that Flush reports, with a PowerCut the death of the process in mid-write.
 */
namespace Vantorin.Tests;

public sealed class PlainStoreTests : IDisposable
{
    private readonly ScratchDirectory directory = new();

    public void Dispose() => directory.Dispose();

    [Fact]
    public void Only_what_was_flushed_is_there_at_the_next_launch()
    {
        var store = Saved("한글 \"quoted\"\nline");
        store.Set("a", "never flushed");

        Assert.Equal(("한글 \"quoted\"\nline", "", StoreDamage.None), (Open().Get("a"), Open().Get("absent"), Open().Damage));
    }

    /// <summary>
    /// Each outcome is the values of both keys. A mixture such as "old new" would betray a
    /// half-written state, and "older older" a fall back to the previous copy.
    /// </summary>
    [Fact]
    public void Killed_at_any_step_of_a_flush_it_opens_wholly_old_or_wholly_new() =>
        Assert.Equal(["old old", "new new"], OutcomesOfKilling(store => Save(store, "new")));

    /// <summary>
    /// The lone space is two empty values. "older older" would appear if a reset removed the
    /// current copy while the previous one could still be used.
    /// </summary>
    [Fact]
    public void Killed_at_any_step_of_a_reset_it_never_falls_back_to_the_previous_copy() =>
        Assert.Equal(["old old", " "], OutcomesOfKilling(store => store.Clear()));

    [Fact]
    public void A_failed_flush_is_reported_leaves_the_old_file_and_is_made_up_for()
    {
        Saved("old");
        var disk = new FailingDisk(0, new IOException("No space left on device"));
        var store = Open(disk);

        Assert.False(Save(store, "new"));
        Assert.Equal("old", Open().Get("a"));

        // The store still holds the unsaved values, so a second flush is enough, without setting
        // them again.
        disk.StepsLeft = int.MaxValue;
        Assert.True(store.Flush());
        Assert.Equal(("new", "old"), (Open().Get("a"), Open().GetPrevious("a")));
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("one letter of a key")]
    public void A_damaged_file_is_kept_aside_and_the_previous_copy_is_used(string damage)
    {
        Saved("older", "old");
        var good = File.ReadAllText(directory["save.store"]);
        // The swapped letter leaves the file as long as it was, so the damage shows only in its
        // content.
        var bad = damage switch { "emptied" => "", "cut short" => good[..^5], _ => good.Replace("\"a\"", "\"c\"") };
        File.WriteAllText(directory["save.store"], bad);

        // Opening twice gives the same answer, because reading alone repairs nothing; only the
        // save below clears the damage.
        Assert.Equal(StoreDamage.Restored, Open().Damage);
        var store = Open();
        Assert.Equal(("older", StoreDamage.Restored), (store.Get("a"), store.Damage));

        Save(store, "new");
        // The previous copy must still be "older": the damaged file goes aside and does not take
        // its place in the rotation.
        Assert.Equal(("new", "older", StoreDamage.None), (Open().Get("a"), Open().GetPrevious("a"), Open().Damage));
        Assert.Equal([bad], KeptAside());
    }

    [Fact]
    public void With_both_copies_damaged_it_starts_empty_and_overwrites_neither_until_they_are_kept()
    {
        File.WriteAllText(directory["save.store"], "one");
        File.WriteAllText(directory["save.previous"], "two");
        var disk = new FailingDisk(0, new IOException("No space left on device"));
        var store = Open(disk);
        Assert.Equal(("", StoreDamage.Lost), (store.Get("a"), store.Damage));

        // While the disk failed, neither file could be put aside at opening, so this has to happen
        // before the first save that works. The second save would otherwise push out the other
        // copy as well.
        disk.StepsLeft = int.MaxValue;
        Save(store, "new");
        Save(store, "newer");

        Assert.Equal(["one", "two"], KeptAside());
    }

    [Fact]
    public void A_reset_cannot_come_back_through_the_previous_copy()
    {
        var store = Saved("older", "old");

        store.Clear();
        Save(store, "new");
        // With the current file spoiled, the store has to use the previous copy. That holds the
        // state after the reset, so the answer is empty and not "old".
        File.WriteAllText(directory["save.store"], "damaged");

        Assert.Equal("", Open().Get("a"));
    }

    /// <summary>Cuts the power at each step of a change in turn, and lists the different states the next launch finds.</summary>
    private List<string> OutcomesOfKilling(Action<PlainStore> change)
    {
        List<string> outcomes = [];
        // Allows 0 disk steps, then 1, 2 and so on, until the change runs to its end without a
        // power cut. The last pass therefore adds the outcome of a complete change, and Distinct
        // keeps the order in which the states first appeared.
        for (var (steps, finished) = (0, false); !finished; steps++)
        {
            Saved("older", "old");
            finished = Record.Exception(() => change(Open(new FailingDisk(steps, new PowerCut())))) is not PowerCut;
            var next = Open();
            Assert.Equal(StoreDamage.None, next.Damage);
            outcomes.Add($"{next.Get("a")} {next.Get("b")}");
        }
        return [.. outcomes.Distinct()];
    }

    private PlainStore Open(Disk? disk = null) => new(directory["save"], disk ?? new Disk());

    private PlainStore Saved(params string[] generations)
    {
        var store = Open();
        // Each text is one flush, so "older", "old" leaves "old" in the current file and "older"
        // in the previous one.
        foreach (var text in generations)
            Assert.True(Save(store, text));
        return store;
    }

    private static bool Save(PlainStore store, string text)
    {
        // Both keys get the same text, so that a state mixed from two saves can be recognised.
        store.Set("a", text);
        store.Set("b", text);
        return store.Flush();
    }

    private IEnumerable<string> KeptAside() => Directory.GetFiles(directory.Root, "save.damaged-*").Select(File.ReadAllText).Order();

    /// <summary>
    /// Not an IOException, so it passes through Flush, which turns a disk error into false, and
    /// ends the change as a kill would.
    /// </summary>
    private sealed class PowerCut : Exception;

    /// <summary>Fails after a number of steps; a write that fails leaves half its bytes behind.</summary>
    private sealed class FailingDisk(int steps, Exception failure) : Disk
    {
        public int StepsLeft { get; set; } = steps;

        public override void Write(string path, byte[] bytes)
        {
            // Half the bytes are written before the step is counted. If the step fails they stay
            // as a torn file; if not, the full write replaces them.
            base.Write(path, bytes[..(bytes.Length / 2)]);
            Step(() => base.Write(path, bytes));
        }

        public override void Rename(string from, string to) => Step(() => base.Rename(from, to));

        public override void Delete(string path) => Step(() => base.Delete(path));

        private void Step(Action step)
        {
            // With 2 steps left, two succeed and the third throws. The count goes on below zero,
            // so every later step fails too until a test sets it again.
            if (StepsLeft-- <= 0)
                throw failure;
            step();
        }
    }
}
