/*
 * Makes random tokens, and hashes and checks passwords. The hash text carries its own salt and
 * settings, so `Matches` needs nothing else stored.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Identity;

namespace Brightnook.Server;

internal static class Secrets
{
    private const int TokenBytes = 32;
    private static readonly PasswordHasher<string> Hasher = new();

    /// <summary>
    /// The 32 bytes become 43 characters that need no escaping in a URL.
    /// </summary>
    public static string NewToken() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(TokenBytes));

    /// <summary>Slow by design: never call it inside a transaction.</summary>
    public static string Hash(string password) => Hasher.HashPassword("", password);

    /// <inheritdoc cref="Hash"/>
    public static bool Matches(string hash, string password) =>
        Hasher.VerifyHashedPassword("", hash, password) != PasswordVerificationResult.Failed;
}
