using System.Security.Cryptography;
using System.Text;

namespace Tavrel.Platform;

/// <summary>AES-GCM over a text. A sealed text is the nonce, the tag and the encrypted bytes, in that order.</summary>
sealed class SaveCipher(string password)
{
    const int NonceSize = 12, TagSize = 16, HeaderSize = NonceSize + TagSize;

    // The password ships inside the program, so a slow derivation would hold up nobody but the player.
    readonly byte[] key =
        HKDF.DeriveKey(HashAlgorithmName.SHA256, Encoding.UTF8.GetBytes(password), 32, info: "save store"u8.ToArray());

    /// <param name="owner">Not stored, but the text opens under no other.</param>
    public byte[] Seal(string owner, string text)
    {
        byte[] plain = Encoding.UTF8.GetBytes(text);
        byte[] box = new byte[HeaderSize + plain.Length];
        var nonce = box.AsSpan(..NonceSize);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(key, TagSize);
        aes.Encrypt(nonce, plain, box.AsSpan(HeaderSize), box.AsSpan(NonceSize, TagSize), Encoding.UTF8.GetBytes(owner));
        return box;
    }

    /// <exception cref="CryptographicException">The bytes were changed, or sealed with another password or owner.</exception>
    public string Open(string owner, ReadOnlySpan<byte> box)
    {
        if (box.Length < HeaderSize)
            throw new CryptographicException("The file is cut short.");
        byte[] plain = new byte[box.Length - HeaderSize];
        using var aes = new AesGcm(key, TagSize);
        aes.Decrypt(box[..NonceSize], box[HeaderSize..], box[NonceSize..HeaderSize], plain, Encoding.UTF8.GetBytes(owner));
        return Encoding.UTF8.GetString(plain);
    }
}
