using System.Security.Cryptography;
using System.Text;

namespace Homeroom.Records;

/// <summary>Makes and hashes what proves ownership of a record. The store keeps only the hashes.</summary>
internal static class Secrets
{
    private const int HexDigits = 64;
    private const int HashBytes = 32;
    private const int TakeOverRounds = 20_000;

    public static string Generate() => RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);

    /// <summary>256 random bits cannot be guessed, so a fast hash without salt is enough.</summary>
    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>
    /// A take-over id has only 58 bits, so its hash is slow. Records are looked up by it, so the salt is one per database.
    /// </summary>
    public static string HashTakeOverId(string id, string salt) =>
        Convert.ToHexString(
            Rfc2898DeriveBytes.Pbkdf2(
                id,
                Encoding.UTF8.GetBytes(salt),
                TakeOverRounds,
                HashAlgorithmName.SHA256,
                HashBytes
            )
        );
}
