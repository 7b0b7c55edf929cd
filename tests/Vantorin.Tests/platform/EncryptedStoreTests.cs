/*
 * Checks that saved text is unreadable on disk and is accepted back only with the same password,
 * salt and key name. Save and Open each build a new store over the same directory, so what a test
 * reads has gone through the disk as at a new launch. Some tests reach beneath the encryption with
 * a plain store, to alter the sealed entries.
 */
namespace Vantorin.Tests;

public sealed class EncryptedStoreTests : IDisposable
{
    private readonly ScratchDirectory directory = new();

    public void Dispose() => directory.Dispose();

    [Fact]
    public void A_text_comes_back_at_the_next_launch_and_is_not_on_disk_in_the_clear()
    {
        Save("first fortune");
        Save("second fortune 피지컬");

        Assert.Equal(("second fortune 피지컬", "first fortune"), (Open().Get("GameData"), Open().GetPrevious("GameData")));
        Assert.All(Directory.GetFiles(directory.Root), file => Assert.DoesNotContain("fortune", File.ReadAllText(file)));
    }

    [Fact]
    public void An_absent_entry_is_told_from_one_sealed_with_another_password_or_salt()
    {
        Save("fortune");

        // The result tells the two cases apart, since the text is empty in both: true means that
        // nothing is stored, false that an entry is there but cannot be opened.
        Assert.Equal((true, ""), (Open().TryGet("absent", out var text), text));
        Assert.Equal((false, ""), (Open(password: "another").TryGet("GameData", out text), text));
        Assert.Equal((false, ""), (Open(salt: "another").TryGet("GameData", out text), text));
    }

    [Fact]
    public void An_entry_that_was_edited_or_moved_to_another_key_is_refused()
    {
        Save("fortune");
        var plain = new PlainStore(directory["save"]);
        var store = new EncryptedStore(plain, "password", "salt");
        var entry = plain.Get("sealed:GameData");
        var flipped = Convert.FromBase64String(entry);
        // A single changed bit in the last byte is enough for a refusal. The other edits are a cut
        // to eight characters, which is still valid base 64 but only six bytes, and text that does
        // not decode.
        flipped[^1] ^= 1;

        // The same sealed text under another name is refused, so an entry is bound to its key.
        plain.Set("sealed:Reward", entry);
        Assert.False(store.TryGet("Reward", out _));
        Assert.All([Convert.ToBase64String(flipped), entry[..8], "not base 64!"], edited =>
        {
            plain.Set("sealed:GameData", edited);
            Assert.False(store.TryGet("GameData", out _));
        });
    }

    [Fact]
    public void A_record_kept_aside_outlives_the_saves_of_a_new_game()
    {
        Save("fortune");
        new PlainStore(directory["save"]).KeepAside();
        // Two saves are needed: the first replaces the current copy and the second the previous
        // one, so that the old record survives only in the file kept aside.
        Save("new game");
        Save("new game, later");

        File.Move(Directory.GetFiles(directory.Root, "save.damaged-*").Single(), directory["save.store"], overwrite: true);

        Assert.Equal("fortune", Open().Get("GameData"));
    }

    private EncryptedStore Open(string password = "password", string salt = "salt") =>
        new(new PlainStore(directory["save"]), password, salt);

    private void Save(string record)
    {
        var store = Open();
        store.Set("GameData", record);
        Assert.True(store.Flush());
    }
}
