using System.Security.Cryptography;

namespace Homeroom.Records;

/// <summary>The codes that move a record to another device, in letters that cannot be mistaken for each other.</summary>
public static class TakeOverIds
{
    public const int Length = 10;
    public const string Alphabet = "123456789abcdefghijkmnpqrstuvwxyzABCDEFGHJKLMNPQRSTUVWXYZ";

    public static string Generate(int length = Length) => RandomNumberGenerator.GetString(Alphabet, length);

    public static bool IsWellFormed(string id) => id.Length == Length && id.All(Alphabet.Contains);
}
