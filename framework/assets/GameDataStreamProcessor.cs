using System.Security.Cryptography;
using System.Text;

namespace Plomby.Framework.Assets;

/// <summary>Encrypts and decrypts content bundles as streams. The zeros that fill the last block are not removed.</summary>
public sealed class GameDataStreamProcessor
{
    public static byte[] Key => Encoding.ASCII.GetBytes(Settings.Current.AssetKey);

    public SymmetricAlgorithm Algorithm => field ??= CreateCipher();

    public Stream CreateReadStream(Stream input, string id) =>
        new CryptoStream(input, Algorithm.CreateDecryptor(), CryptoStreamMode.Read);

    public Stream CreateWriteStream(Stream input, string id) =>
        new CryptoStream(input, Algorithm.CreateEncryptor(), CryptoStreamMode.Write);

    private static Aes CreateCipher()
    {
        var aes = Aes.Create();
        (aes.Mode, aes.Padding, aes.Key) = (CipherMode.ECB, PaddingMode.Zeros, Key);
        return aes;
    }
}
