using System.Security.Cryptography;

namespace Brightnook.Platform;

/// <summary>Authenticated encryption (AES-GCM). A sealed message is its nonce, its tag and its cipher text.</summary>
public sealed class Seal(byte[] key)
{
    private const string KeyFile = "key";
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    /// <summary>The seal whose key lies in the folder; the key is made on first use, and again when it is damaged.</summary>
    public static Seal OfInstallation(DataFolder folder)
    {
        if (folder.ReadBytes(KeyFile) is { Length: KeySize } stored)
            return new Seal(stored);

        var made = RandomNumberGenerator.GetBytes(KeySize);
        folder.WriteBytes(KeyFile, made);
        return new Seal(made);
    }

    public byte[] Close(ReadOnlySpan<byte> plain)
    {
        var message = new byte[HeaderSize + plain.Length];
        var nonce = message.AsSpan(0, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        using var cipher = new AesGcm(key, TagSize);
        cipher.Encrypt(nonce, plain, message.AsSpan(HeaderSize), message.AsSpan(NonceSize, TagSize));
        return message;
    }

    /// <summary>The plain text, or null when the message was cut, changed or sealed with another key.</summary>
    public byte[]? Open(ReadOnlySpan<byte> message)
    {
        if (message.Length < HeaderSize)
            return null;

        var plain = new byte[message.Length - HeaderSize];
        using var cipher = new AesGcm(key, TagSize);
        try
        {
            cipher.Decrypt(message[..NonceSize], message[HeaderSize..], message[NonceSize..HeaderSize], plain);
            return plain;
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }
}
