using System.Security.Cryptography;
using System.Text;

namespace Orvanta.Core;

/// <summary>Enciphers the access code of the usage report, in exactly the form that the game server reads.</summary>
public static class MCrypt
{
    const int BlockBytes = 16;

    /// <summary>Whether the settings hold a key and an IV that <see cref="Encrypt"/> can use.</summary>
    public static bool IsSetUp => secretKey.Length == BlockBytes && IV.Length == BlockBytes;

    static byte[] secretKey => Encoding.UTF8.GetBytes(Settings.CipherKey);

    static byte[] IV => Encoding.UTF8.GetBytes(Settings.CipherIV);

    /// <summary>AES-128 in CBC mode with zero padding, as Base64.</summary>
    public static string Encrypt(string decrypted)
    {
        using var aes = Aes.Create();
        aes.Key = secretKey;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(decrypted), IV, PaddingMode.Zeros));
    }

    /// <summary>Base64 to hexadecimal. The server expects three digits for a byte below 16.</summary>
    public static string bytesToHex(string dataString) =>
        string.Concat(Convert.FromBase64String(dataString).Select(b => b < 16 ? "0" + tohex(b) : tohex(b)));

    public static string tohex(int value) => $"{value:x2}";
}
