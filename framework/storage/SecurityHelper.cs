using System.Security.Cryptography;
using System.Text;

namespace Plomby.Framework.Storage;

/// <summary>The cipher of the local files: AES in ECB mode with PKCS#7 padding, keyed by a password's UTF-8 bytes.</summary>
public static class SecurityHelper
{
    /// <summary>Encrypts a text into Base64.</summary>
    public static string ToAESEncrypt(string text, string password) =>
        Convert.ToBase64String(ToAESEncrypt(text.ToBytes(), password));

    public static byte[] ToAESEncrypt(byte[] plain, string password)
    {
        using var aes = Cipher(password);
        return aes.EncryptEcb(plain, PaddingMode.PKCS7);
    }

    public static string ToAESDecrypt(string base64, string password) =>
        Encoding.UTF8.GetString(ToAESDecrypt(Convert.FromBase64String(base64), password));

    /// <exception cref="CryptographicException">The password is wrong, or the bytes are damaged.</exception>
    public static byte[] ToAESDecrypt(byte[] encrypted, string password)
    {
        using var aes = Cipher(password);
        return aes.DecryptEcb(encrypted, PaddingMode.PKCS7);
    }

    private static Aes Cipher(string password)
    {
        var aes = Aes.Create();
        aes.Key = password.ToBytes();
        return aes;
    }
}
