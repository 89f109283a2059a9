using Microsoft.Extensions.Configuration;

namespace Brightnook.Server;

/// <summary>The service's settings, given as <c>--Smtp:Host NAME</c> or as the variable <c>BRIGHTNOOK_Smtp__Host</c>.</summary>
public sealed class ServiceOptions
{
    public string DataFolder { get; set; } = Path.Combine(
        System.Environment.GetFolderPath(
            System.Environment.SpecialFolder.LocalApplicationData, System.Environment.SpecialFolderOption.DoNotVerify),
        "BrightnookService");

    /// <summary>Where to listen.</summary>
    public string Urls { get; set; } = "http://127.0.0.1:5180";

    /// <summary>What mailed links begin with, if not the address listened on. A request's own host is never trusted.</summary>
    public Uri? PublicUrl { get; set; }

    /// <summary>The folder that the workbench's <c>packs</c> command filled, if not that command's default.</summary>
    public string? PacksFolder { get; set; }

    /// <summary>Logins and recovery requests that one network address may make in a minute.</summary>
    public int LoginsPerMinute { get; set; } = 60;

    public SmtpOptions Smtp { get; } = new();

    /// <summary>The sign-in services whose tokens are accepted; none by default.</summary>
    public Dictionary<SignInService, IssuerOptions> SignIn { get; } = [];

    public TimeProvider Time { get; set; } = TimeProvider.System;

    internal static string OutboxIn(string dataFolder) => Path.Combine(dataFolder, "outbox");

    internal static IConfigurationBuilder Environment() => new ConfigurationBuilder().AddEnvironmentVariables("BRIGHTNOOK_");
}

/// <summary>Without a <see cref="Host"/>, mail is written into the outbox folder.</summary>
public sealed class SmtpOptions
{
    public string? Host { get; set; }

    public int Port { get; set; } = 587;

    public string? User { get; set; }

    public string? Password { get; set; }

    public string From { get; set; } = "hello@brightnook.example";
}

/// <summary>Who signs a sign-in service's tokens, and for whom.</summary>
public sealed class IssuerOptions
{
    public string Issuer { get; set; } = "";

    /// <summary>The app's client identifier at that service.</summary>
    public string Audience { get; set; } = "";

    /// <summary>The issuer's P-256 public key, in PEM form.</summary>
    public string PublicKey { get; set; } = "";
}
