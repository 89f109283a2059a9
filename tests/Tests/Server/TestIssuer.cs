/*
 * Issues ES256 tokens that the service can verify, so tests can sign in without an outside
 * provider. The service gets the names and the public key through Options, and Token signs with
 * the private half. ScriptedSignIn plays the device's side and answers with such a token or with a
 * cancellation.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Brightnook.Platform;
using Brightnook.Server;

namespace Brightnook.Tests.Server;

/// <summary>A sign-in service of our own, which signs real tokens with a key of its own.</summary>
internal sealed class TestIssuer
{
    private const string Name = "https://sign-in.example";
    private const string App = "brightnook";

    /// <summary>
    /// Each instance makes its own key, so a second issuer with the same names signs tokens that
    /// the first one's public key rejects.
    /// </summary>
    private readonly ECDsa key = ECDsa.Create(ECCurve.NamedCurves.nistP256);

    public IssuerOptions Options => new() { Issuer = Name, Audience = App, PublicKey = key.ExportSubjectPublicKeyInfoPem() };

    public string Token(string subject, string issuer = Name, string audience = App, int validForMinutes = 10)
    {
        // Counts from the real clock, which TestService.Pass doesn't move. A negative number of
        // minutes gives a token that has already expired.
        var expiry = DateTimeOffset.UtcNow.AddMinutes(validForMinutes).ToUnixTimeSeconds();
        var signed = $"{Encode(new { alg = "ES256" })}.{Encode(new { iss = issuer, aud = audience, sub = subject, exp = expiry })}";
        // The signature covers the encoded header and content with the dot between them. SignData
        // returns the two numbers of the signature side by side at fixed length, the form ES256
        // tokens use.
        return $"{signed}.{Base64Url.EncodeToString(key.SignData(Encoding.UTF8.GetBytes(signed), HashAlgorithmName.SHA256))}";
    }

    /// <summary>The device's side of the service, at which one parent always signs in.</summary>
    public ISignIn SignIn(SignInService service, string parent) => new ScriptedSignIn(service, () => Reply<string>.Success(Token(parent)));

    private static string Encode(object part) => Base64Url.EncodeToString(JsonSerializer.SerializeToUtf8Bytes(part));
}

/// <summary>
/// The answer is a function, so each call of SignIn gets a fresh one.
/// </summary>
internal sealed class ScriptedSignIn(SignInService service, Func<Reply<string>> answer) : ISignIn
{
    public SignInService Service => service;

    public static ISignIn Cancelling(SignInService service) => new ScriptedSignIn(service, () => Reply<string>.Failed(ISignIn.Cancelled));

    public Task<Reply<string>> SignIn() => Task.FromResult(answer());
}
