/*
 * Pins down rules that need no played session: when to ask for a rating, how versions and mail
 * addresses are judged, and what may leave the app as a link or picture. Each test calls the rule
 * directly with values on both sides of its limits, so a moved boundary shows up as one failing
 * case.
 */
using Brightnook.Games.Main;
using Brightnook.Platform;

namespace Brightnook.Tests.Grownups;

public class RuleTests
{
    /// <summary>
    /// A day in milliseconds: 24 × 60 × 60 × 1000.
    /// </summary>
    private const double Day = 86_400_000;

    /// <summary>
    /// The version starts at Day and the clock stands at Day + elapsed. With no showings, exactly
    /// one day is too early and one millisecond more is due. That moment, 2 × Day + 1, lies before
    /// updatedAt at 5 × Day, so the last showing plays no part. From nine showings on, or with a
    /// negative count, even 999 days aren't enough.
    /// </summary>
    [Theory]
    [InlineData(0, Day, false)]
    [InlineData(0, Day + 1, true)]
    [InlineData(3, 7 * Day, false)]
    [InlineData(3, 7 * Day + 1, true)]
    [InlineData(8, 31 * Day, true)]
    [InlineData(9, 999 * Day, false)]
    [InlineData(-1, 999 * Day, false)]
    public void The_rating_prompt_backs_off_from_the_start_of_the_version(int showings, double elapsed, bool isDue) =>
        Assert.Equal(isDue, new RatingPromptHistory("1.0", showings, updatedAt: 5 * Day, lastVersionUpdateTime: Day).IsDue(Day + elapsed));

    [Fact]
    public void The_rating_history_keeps_its_stored_form()
    {
        // The text is compared as a whole, so renaming or reordering a field breaks the test just
        // as it would change the stored form.
        const string Stored = """{"savedVersion":"2.1","lastVersionUpdateTime":5,"ratingAttemptCount":2,"updatedAt":7,"isRated":true}""";
        Assert.Equal(Stored, RatingPromptHistory.Parse(Stored)!.ToJson());
        Assert.Null(RatingPromptHistory.Parse("[broken"));
    }

    /// <summary>
    /// The range runs from -30 to 69. It includes -30 and 0, which divide by 30 but must not count
    /// as days to ask on.
    /// </summary>
    [Fact]
    public void The_store_is_asked_for_a_review_on_days_3_7_14_and_every_30th() =>
        Assert.Equal([3, 7, 14, 30, 60], Enumerable.Range(-30, 100).Where(MainControl.IsReviewDay));

    /// <summary>
    /// Parts compare as numbers, so 4.10 is newer than 4.9, and a missing part counts as zero. Two
    /// minor steps (4.4 and 4.2) are not far, while three steps or another major number are. Text
    /// that isn't a version, or null, gives false for both.
    /// </summary>
    [Theory]
    [InlineData("4.4", "4.2", true, false)]
    [InlineData("4.5", "4.2", true, true)]
    [InlineData("3.0", "4.2", false, true)]
    [InlineData("4.10", "4.9", true, false)]
    [InlineData("3.1", "3.1.0", false, false)]
    [InlineData("soon", "1.0", false, false)]
    [InlineData("1.0", null, false, false)]
    public void Versions_compare_by_their_numbers(string version, string? other, bool isNewer, bool isFar) =>
        Assert.Equal((isNewer, isFar), (Versions.IsNewer(version, other), Versions.IsFarFrom(version, other)));

    /// <summary>
    /// The pattern for recovery accepts a one-letter domain name that the one for changes refuses.
    /// The long address fails only at its last character, which can cost a backtracking pattern a
    /// great many attempts.
    /// </summary>
    [Theory]
    [InlineData("ab@cd.org", true, true)]
    [InlineData("ab@c.org", false, true)]
    [InlineData("ab@home", false, false)]
    [InlineData("ab@home.house", false, false)]
    [InlineData("ab@aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.aaaa.!", false, false)]
    public void Addresses_are_judged_by_both_patterns(string address, bool forChange, bool forRecovery) =>
        Assert.Equal((forChange, forRecovery), (MainSettings.validateEmail(address), MainSettings.IsRecoveryAddress(address)));

    [Fact]
    public void Links_open_only_with_known_schemes_and_mail_is_fully_escaped()
    {
        List<string> opened = [];
        var links = opened.Recording(new DeviceOptions()).Outside!.Links;

        // The last address has a known scheme and is still refused because of what follows it.
        foreach (var address in (string[])["file:///etc/passwd", "javascript:alert(1)", "--help", "/bin/sh", "https://a.example/ & calc"])
            Assert.False(links.Open(address));
        // The ampersand must become %26. Left as it is, the subject would end at "a" and the rest
        // would add a recipient.
        links.ComposeMail("us@home.org", "a&bcc=eve@home.org", "#1?\n");

        Assert.Equal(["mailto:us@home.org?subject=a%26bcc%3Deve%40home.org&body=%231%3F%0A"], opened);
    }

    [Fact]
    public void The_gallery_writes_nowhere_but_into_an_album_that_was_allowed()
    {
        var pictures = Scratch.NewFolder();
        var gallery = new Gallery(Path.Combine(pictures, "Pictures"), _ => false);

        // Nobody has asked for permission yet, so even a harmless name is refused.
        Assert.False(gallery.Save("Album", "sheet.jpg", [1]));
        Assert.False(gallery.RequestPermission("../Album"));
        Assert.True(gallery.RequestPermission("Album"));
        foreach (var (album, name) in new[] { ("Album", "../a.jpg"), ("Album", Path.Combine(pictures, "a.jpg")), ("..", "a.jpg") })
            Assert.False(gallery.Save(album, name, [1]));
        // The search starts one level above the gallery's folder, so it also finds a file that
        // escaped through "..".
        Assert.Empty(Directory.GetFiles(pictures, "*", SearchOption.AllDirectories));
    }
}
