namespace Brightnook.Games.Main;

/// <summary>The stored form of a release's notes. The popup isn't filled from it.</summary>
public sealed class UpcomingReleaseNotes
{
    public List<UpcomingReleaseDetails> details = [];
    public double releaseDateInMilliSeconds;
}

public sealed class UpcomingReleaseDetails
{
    public string? title;
    public List<string> messages = [];
    public string? releaseDate;
    public string? type;
    public string? assetLabel;
}
