using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace PileClear.Game.Online.Client;

public static class UserUtil
{
    /// <summary>The setting that holds the token's salt. The service is given the same one.</summary>
    public const string SaltSetting = "TokenSalt";

    /// <summary>19 characters, shared with every service that the game talks to.</summary>
    public const string DefaultSalt = "pc7!Toy#Box$Pair*19";

    private const int NameDigits = 5;

    public static string Salt => Application.Setting(SaltSetting, DefaultSalt);

    /// <summary>The token of a device id: the device id is the secret, so anyone may know the salt.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage(
        "Security", "CA5351", Justification = "The service checks this digest; the secret is the device id.")]
    public static string SSS(string deviceId) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(deviceId + Salt)));

    /// <summary>"Player" and five digits taken from one draw.</summary>
    public static string RandomName() => NameOf(Rng.Value);

    public static string NameOf(float draw)
    {
        var name = new StringBuilder("Player");
        var scale = 1f;
        for (var k = 1; k <= NameDigits; k++)
        {
            scale *= 10;
            name.Append(((int)(draw * scale) % 10).ToString(CultureInfo.InvariantCulture));
        }

        return name.ToString();
    }
}
