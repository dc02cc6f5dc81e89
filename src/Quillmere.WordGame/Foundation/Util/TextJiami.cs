using System.Security.Cryptography;
using System.Text;

namespace Quillmere.WordGame.Foundation.Util;

/// <summary>The cipher of packed texts: AES-128 in CBC mode, with the password as key and as vector.</summary>
public static class TextJiami
{
    /// <summary>The password: eight digits.</summary>
    private static string wodemima => BuildSettings.Current.CipherPassword;

    /// <summary>The text encrypted, as Base64; empty when that fails.</summary>
    public static string Encrypt(string text)
    {
        try
        {
            using var aes = CreateCipher();
            byte[] bytes = aes.EncryptCbc(Encoding.UTF8.GetBytes(text), aes.Key);
            Swap(bytes);
            return Convert.ToBase64String(bytes);
        }
        catch (Exception error) when (error is CryptographicException or ArgumentException)
        {
            Log.Warning(error.Message);
            return "";
        }
    }

    /// <summary>The inverse of <see cref="Encrypt"/>; throws when the text did not come from there.</summary>
    public static string Decrypt(string text)
    {
        byte[] bytes = Convert.FromBase64String(text);
        Swap(bytes);
        using var aes = CreateCipher();
        return Encoding.UTF8.GetString(aes.DecryptCbc(bytes, aes.Key));
    }

    /// <summary>Exchanges the first byte with the last but one.</summary>
    public static void Swap(byte[] bytes) => (bytes[0], bytes[^2]) = (bytes[^2], bytes[0]);

    private static Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.Unicode.GetBytes(wodemima);
        return aes;
    }
}
