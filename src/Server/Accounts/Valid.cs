using System.Net.Mail;

namespace Brightnook.Server;

/// <summary>Checks of outside input: each returns its argument or refuses the request.</summary>
internal static class Valid
{
    private const int LongestText = 254;
    private const int ShortestDeviceId = 16;

    public static string Text(string? text, int shortest = 1) =>
        IsText(text, shortest) ? text! : throw Refusal.InvalidInput();

    /// <summary>A device identifier opens its account, so one that could be guessed is refused.</summary>
    public static string DeviceId(string id) => Text(id, ShortestDeviceId);

    public static bool IsPassword(string? password) => IsText(password, Protocol.ShortestPassword);

    /// <summary>One bare address: no display name, no list, nothing that could add a header to a mail.</summary>
    public static string Email(string? email)
    {
        var address = Text(email?.Trim());
        var isBare = address.All(letter => char.IsAsciiLetterOrDigit(letter) || "@.-_+'".Contains(letter));
        var labels = address[(address.IndexOf('@') + 1)..].Split('.');
        return isBare && labels.Length > 1 && !labels.Contains("") && MailAddress.TryCreate(address, out _)
            && MimeKit.MailboxAddress.TryParse(address, out _)
            ? address
            : throw Refusal.InvalidInput();
    }

    private static bool IsText(string? text, int shortest) =>
        text is not null && text.Length >= shortest && text.Length <= LongestText && !text.Any(char.IsControl);
}
