using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Brightnook.Platform;

/// <summary>What the app and the service agree on. An operation is a POST of one JSON record, answered by another.</summary>
public static class Protocol
{
    public const string Probe = "/health";
    public const string LoginWithDevice = "/api/login/device";
    public const string LoginWithEmail = "/api/login/email";
    public const string LoginWithProvider = "/api/login/provider";
    public const string LinkProvider = "/api/link/provider";
    public const string LinkDevice = "/api/link/device";
    public const string UnlinkDevice = "/api/unlink/device";
    public const string Account = "/api/account";
    public const string Profile = "/api/profile";
    public const string ContactEmail = "/api/contact-email";
    public const string AddPassword = "/api/password";
    public const string ReadData = "/api/data/read";
    public const string UpdateData = "/api/data/update";
    public const string RunScript = "/api/script";
    public const string FileAddress = "/api/file-address";
    public const string Recovery = "/sendAccountRecoveryEmail";

    public const string RecoveryField = "emailToReset";
    public const string LinkCustomIdScript = "LinkServerCustomId";
    public const string DeletePlayerScript = "deletePlayer";
    public const int ShortestPassword = 6;

    public static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Stands for a random secret (a device identifier, a token) wherever the secret itself must not be kept or shown.</summary>
    public static string Digest(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
