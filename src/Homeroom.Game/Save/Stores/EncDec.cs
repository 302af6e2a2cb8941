/*
 * Turns text into the Base64 form of its AES-CBC ciphertext and back. Both directions go through
 * Cipher, which derives the key and the initialisation vector from the password and the configured
 * salt. The vector is therefore not stored with the text, and a text can be read only with the
 * password and salt that made it.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Homeroom.Game.Save;

/// <summary>A debugging aid that enciphers texts with AES under a password. Saved data does not pass through it.</summary>
public static class EncDec
{
    private const int KeyBits = 256;
    private const int BlockBits = 128;
    /// <summary>
    /// A part of the derivation, like the salt: another count gives another key and vector, and
    /// texts enciphered before no longer decrypt.
    /// </summary>
    private const int Iterations = 5;

    private static CipherSettings Settings => World.Service<CipherSettings>();

    public static string EncryptString(string source, string password)
    {
        using var aes = Cipher(password);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(source), aes.IV));
    }

    public static string DecryptString(string source, string password)
    {
        using var aes = Cipher(password);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(source), aes.IV));
    }

    /// <summary>Derives a key and an initialisation vector; the sizes are in bits.</summary>
    public static void GenerateKeyFromPassword(
        string password,
        int keySize,
        out byte[] key,
        int blockSize,
        out byte[] iv
    )
    {
        // A null or empty salt throws here, before anything is derived.
        var salt = Encoding.UTF8.GetBytes(Required(Settings.Salt, nameof(Settings.Salt)));
        // One run yields both values: (256 + 128) / 8 = 48 bytes, of which the first 32 are the
        // key and the last 16 the vector.
        var derived = Rfc2898DeriveBytes.Pbkdf2(
            password,
            salt,
            Iterations,
            HashAlgorithmName.SHA1,
            (keySize + blockSize) / 8
        );
        (key, iv) = (derived[..(keySize / 8)], derived[(keySize / 8)..]);
    }

    public static void ShowGenerateKey()
    {
        var password = Required(Settings.DebugPassword, nameof(Settings.DebugPassword));
        Log.Info(
            "Generate Key = " + EncryptString(Settings.DebugValue.ToString(CultureInfo.InvariantCulture), password)
        );
    }

    /// <summary>
    /// The caller owns the returned cipher and must dispose of it.
    /// </summary>
    private static Aes Cipher(string password)
    {
        GenerateKeyFromPassword(password, KeyBits, out var key, BlockBits, out var iv);
        var aes = Aes.Create();
        (aes.Key, aes.IV) = (key, iv);
        return aes;
    }

    private static string Required(string? setting, string name) =>
        string.IsNullOrEmpty(setting)
            ? throw new InvalidOperationException($"The setting Cipher:{name} is not set.")
            : setting;
}
