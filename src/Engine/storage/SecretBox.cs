using System.Security.Cryptography;
using System.Text;
using Forecourt.Engine.Platforms;

namespace Forecourt.Engine.Storage;

/// <summary>Seals texts with AES-GCM, under a key in the data folder that only the user's account can read.</summary>
public static class SecretBox
{
    public const string KeyFileName = "secrets.key";

    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    /// <summary>The key as it is stored: as it is, or sealed for the user's account on Windows, which adds a few hundred bytes.</summary>
    private static readonly FileLimit KeyFileLimit = FileLimit.Kilobytes(4);

    /// <summary>Base64 of nonce, tag and cipher text. Makes the key when there is no usable one.</summary>
    public static string Seal(string text)
    {
        byte[] plain = Encoding.UTF8.GetBytes(text);
        Span<byte> box = new byte[HeaderSize + plain.Length];
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using var cipher = new AesGcm(ReadKey() ?? CreateKey(), TagSize);
        cipher.Encrypt(box[..NonceSize], plain, box[HeaderSize..], box[NonceSize..HeaderSize]);
        return Convert.ToBase64String(box);
    }

    /// <summary>Null when the text was altered, or sealed under another key.</summary>
    public static string? Open(string sealedText)
    {
        Span<byte> box = new byte[sealedText.Length];
        if (!Convert.TryFromBase64String(sealedText, box, out int length) || length < HeaderSize || ReadKey() is not { } key)
        {
            return null;
        }

        try
        {
            byte[] plain = new byte[length - HeaderSize];
            using var cipher = new AesGcm(key, TagSize);
            cipher.Decrypt(box[..NonceSize], box[HeaderSize..length], box[NonceSize..HeaderSize], plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    private static byte[]? ReadKey()
    {
        byte[]? stored = ReadStoredKey();
        byte[]? key = stored is null ? null : KeyProtection.Unprotect(stored);
        return key?.Length == KeySize ? key : null;
    }

    /// <summary>A key file that is no regular file, or far longer than a key, is no usable key: a new one takes its place.</summary>
    private static byte[]? ReadStoredKey()
    {
        try
        {
            return DataFolder.Exists(KeyFileName) ? BoundedReads.ReadBytes(KeyFileName, KeyFileLimit) : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static byte[] CreateKey()
    {
        byte[] key = RandomNumberGenerator.GetBytes(KeySize);

        // A file that is overwritten would keep its old rights.
        DataFolder.Delete(KeyFileName);
        using var file = new FileStream(DataFolder.PathOf(KeyFileName), KeyProtection.NewFile());
        file.Write(KeyProtection.Protect(key));
        file.Flush(flushToDisk: true);
        return key;
    }
}
