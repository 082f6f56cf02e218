/*
 * Turns request headers into checked credentials: the device id must come with the token derived
 * from it and the salt. The user id is only a claim at this point, which Accounts compares with
 * the device's user. Region is read separately, so pages without sign-in can use it too.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using PileClear.Service.Protocol;

namespace PileClear.Service.Users;

/// <summary>What a request's headers say about its sender. The device id is a secret: only its hash is kept.</summary>
public sealed record Credentials(byte[] DeviceHash, string ClaimedUserId, string Region)
{
    private const int LongestDeviceId = 256;
    private const string UnknownRegion = "U.N.";

    [System.Diagnostics.CodeAnalysis.SuppressMessage(
        "Security", "CA5351", Justification = "The protocol fixes MD5; the secret is the device id, not the token.")]
    public static string Token(string deviceId, string salt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(deviceId + salt)));

    /// <summary>
    /// Accounts finds users by this value, so another hash would cut stored devices off from their
    /// users.
    /// </summary>
    public static byte[] Hash(string deviceId) => SHA256.HashData(Encoding.UTF8.GetBytes(deviceId));

    internal static Credentials Verify(IHeaderDictionary headers, string salt)
    {
        var deviceId = headers["tamid"].ToString();
        // The length test comes first, so a missing or overlong id is refused without hashing. The
        // token must be in lowercase hexadecimal, as the bytes are compared exactly.
        var isValid = deviceId.Length is > 0 and <= LongestDeviceId && CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(Token(deviceId, salt)), Encoding.UTF8.GetBytes(headers["X-Token"].ToString()));
        Require.That(isValid, ErrorCode.UserInvalidToken, "The token is not valid.");
        return new Credentials(Hash(deviceId), headers["X-User"].ToString(), RegionOf(headers));
    }

    /// <summary>
    /// Takes just two ASCII letters, so "de" becomes "DE", while "deu" or a missing header gives
    /// the unknown region.
    /// </summary>
    internal static string RegionOf(IHeaderDictionary headers) =>
        headers["country"].ToString() is { Length: 2 } country && country.All(char.IsAsciiLetter)
            ? country.ToUpperInvariant()
            : UnknownRegion;
}
