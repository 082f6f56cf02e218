using System.Security.Cryptography;

namespace PileClear.Service.Storage;

/// <summary>Ids are 96 random bits in hexadecimal, so they stay unique when a player moves between services.</summary>
public static class Ids
{
    private const int Length = 24;

    public static string Next() => RandomNumberGenerator.GetHexString(Length, lowercase: true);

    public static bool IsWellFormed(string id) => id.Length == Length && id.All(char.IsAsciiHexDigitLower);
}
