using System.Security.Cryptography;
using System.Text;

namespace Vantorin.Game;

/// <summary>Texts by key, sealed with AES-GCM and kept as entries of a plain store.</summary>
public sealed class EncryptedStore(PlainStore store, string password, string salt)
{
    private const string Prefix = "sealed:";
    private const int KeySize = 32, NonceSize = 12, TagSize = 16;

    // The password is a setting, not something a person remembers: stretching it would only delay the launch.
    private readonly byte[] secret = HKDF.DeriveKey(HashAlgorithmName.SHA256, Bytes(password), KeySize, Bytes(salt));

    /// <summary>The text under a key; empty when there is none or it cannot be decrypted.</summary>
    public string Get(string key) => TryGet(key, out var text) ? text : "";

    /// <summary>False only for an entry that is there but cannot be decrypted. An absent one is true and empty.</summary>
    public bool TryGet(string key, out string text) => TryUnseal(key, store.Get(Prefix + key), out text);

    /// <summary>True when something is stored under a key, readable or not.</summary>
    public bool Holds(string key) => store.Get(Prefix + key) != "";

    /// <summary>The text as of the flush before the last; empty when there is none or it cannot be decrypted.</summary>
    public string GetPrevious(string key) => TryUnseal(key, store.GetPrevious(Prefix + key), out var text) ? text : "";

    public void Set(string key, string text)
    {
        var plain = Bytes(text);
        var box = new byte[NonceSize + TagSize + plain.Length];
        RandomNumberGenerator.Fill(Nonce(box));
        using var cipher = new AesGcm(secret, TagSize);
        // The key is authenticated with the text, so one entry cannot be passed off as another.
        cipher.Encrypt(Nonce(box), plain, Body(box), Tag(box), Bytes(key));
        store.Set(Prefix + key, Convert.ToBase64String(box));
    }

    /// <inheritdoc cref="PlainStore.Flush"/>
    public bool Flush() => store.Flush();

    private bool TryUnseal(string key, string entry, out string text)
    {
        text = "";
        if (entry == "")
            return true;
        try
        {
            var box = Convert.FromBase64String(entry);
            if (box.Length < NonceSize + TagSize)
                return false;
            var plain = new byte[Body(box).Length];
            using var cipher = new AesGcm(secret, TagSize);
            cipher.Decrypt(Nonce(box), Body(box), Tag(box), plain, Bytes(key));
            text = Encoding.UTF8.GetString(plain);
            return true;
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            return false;
        }
    }

    private static Span<byte> Nonce(byte[] box) => box.AsSpan(0, NonceSize);
    private static Span<byte> Tag(byte[] box) => box.AsSpan(NonceSize, TagSize);
    private static Span<byte> Body(byte[] box) => box.AsSpan(NonceSize + TagSize);
    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);
}
