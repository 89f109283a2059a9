using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Brightnook.Server;

/// <summary>Checks a sign-in service's token: a JSON web token signed with ES256, whatever its own header claims.</summary>
internal sealed class TokenVerifier(ServiceOptions options)
{
    /// <summary>Whom the token vouches for. Refuses the request unless signature, issuer, audience and expiry all hold.</summary>
    public string SubjectOf(SignInService service, string token) =>
        options.SignIn.TryGetValue(service, out var issuer)
        && SignedClaims(token, issuer.PublicKey) is { Sub.Length: > 0 } claims
        && claims.Iss == issuer.Issuer
        && claims.Aud == issuer.Audience
        && claims.Exp > options.Time.GetUtcNow().ToUnixTimeSeconds()
            ? claims.Sub
            : throw Refusal.Forbidden(ServiceErrors.InvalidToken);

    private static Claims? SignedClaims(string token, string publicKey)
    {
        if (token.Split('.') is not [var header, var payload, var signature])
            return null;

        try
        {
            using var key = ECDsa.Create();
            key.ImportFromPem(publicKey);
            var signed = Encoding.UTF8.GetBytes($"{header}.{payload}");
            return key.VerifyData(signed, Base64Url.DecodeFromChars(signature), HashAlgorithmName.SHA256)
                ? JsonSerializer.Deserialize<Claims>(Base64Url.DecodeFromChars(payload), Protocol.Json)
                : null;
        }
        catch (Exception error) when (error is FormatException or JsonException or CryptographicException or ArgumentException)
        {
            return null;
        }
    }

    private sealed record Claims(string Iss, string Aud, string Sub, long Exp);
}
