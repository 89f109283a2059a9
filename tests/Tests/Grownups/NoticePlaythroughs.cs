/*
 * Checks when the menu shows its notices (new version, rating, forced update) and what each one
 * opens. The tests move a tablet's Date between sessions to let days pass, and replace the outside
 * world with recorders, so a store page or mail ends up in a list instead of being opened. A
 * notice that must stay away is tested in a later session on the same tablet, which keeps its
 * saved state.
 */
using Brightnook.Games.Main;
using Brightnook.Platform;

namespace Brightnook.Tests.Grownups;

public class NoticePlaythroughs
{
    [Theory, InlineData("EN"), InlineData("DE")]
    public void A_new_version_is_presented_once_and_then_asks_for_an_opinion(string language)
    {
        List<string> opened = [];
        new Tablet { Language = language, IsFreshInstall = true, Options = options => opened.Recording(options) }.Launch(child =>
        {
            child.WaitFor("NewRelease");
            child.Snapshot("new release");
            child.Tap("NewRelease/Box/Close");
            child.WaitFor("Notices/Rating");
            child.Snapshot("rating");
            // Declining to rate leads to a second question, about feedback. The yes to that one
            // opens the mail draft, the single entry expected at the end.
            child.Tap("button_no");
            child.Snapshot("feedback");
            child.Tap("button_yes");
            child.Snapshot("badge");
            // The closed announcement stays behind as a badge, and tapping it leads to the game's
            // play button.
            child.Tap("NewReleaseBadge");
            child.Enter("Games/Counting/Play");
            child.GoBack();
            child.WaitForMenu();
        }).Menu(child => Assert.False(child.CanSee("Notices/*")));

        Assert.Contains("?subject=Brightnook%20Feedback&body=", Assert.Single(opened));
    }

    [Fact]
    public void The_store_lies_behind_the_gate_and_only_a_visit_is_recorded()
    {
        List<string> opened = [];
        new Tablet { IsFreshInstall = true, Options = options => opened.Recording(options, Store.Amazon) }.Launch(parent =>
        {
            parent.Tap("NewRelease/Box/Close");
            parent.Tap("Rating/Box/Answers/button_yes");
            // A yes alone opens nothing. The store follows only once the gate is passed, and only
            // then is the visit saved along with the version.
            Assert.Empty(opened);
            parent.PassGate();
            parent.WaitUntil("the visit is saved", () => parent.SavedUser.isRated);
            Assert.Equal(parent.Device.Version, parent.SavedUser.isRatedVersion);
        });

        Assert.Equal(["amzn://apps/android?p=app.brightnook"], opened);
    }

    [Fact]
    public async Task A_family_with_seven_presents_is_asked_after_a_day_until_it_answers()
    {
        await using var home = await Household.Start();
        var tablet = home.TabletWithAccount(Store.Amazon).Menu(child =>
        {
            // Seven presents are given on the first day, yet the next session shows no notice: a
            // day has to pass as well.
            GivePresents(GameUserManager.Player);
            GameUserManager.SaveUserData();
            child.Wait(1);
        }).Menu(child => Assert.False(child.CanSee("Notices/Rating")));

        tablet.Date += TimeSpan.FromDays(1);
        tablet.Menu(parent =>
        {
            parent.Tap("Rating/Box/Close");
            parent.Wait(1);
        });

        // Closing the box settles the matter, so not even forty more days bring the notice back.
        tablet.Date += TimeSpan.FromDays(40);
        tablet.Menu(child => Assert.False(child.CanSee("Notices/Rating")));
    }

    [Fact]
    public void Without_a_login_only_the_stores_own_review_is_requested_on_its_days()
    {
        List<string> launched = [];
        var tablet = new Tablet
        {
            Profile = GivePresents,
            Options = options => options with { Outside = Outside.Sealed(options.DataFolder) with { Review = new StoreReview(launched) } },
        };
        // Day 0 is not among the days that IsReviewDay accepts, so two seconds pass without a
        // request. Three days later the first one is reached.
        tablet.Menu(child => child.Wait(2));
        Assert.Empty(launched);

        tablet.Date += TimeSpan.FromDays(3);
        tablet.Menu(child =>
        {
            child.Wait(2);
            Assert.False(child.CanSee("Notices/Rating"));
        });
        // Request hands out "ticket" and Launch records what it is given, so the list shows that
        // the value was passed on, and just once.
        Assert.Equal(["ticket"], launched);
    }

    [Theory, InlineData("EN"), InlineData("DE")]
    public void A_version_below_the_lowest_asks_for_an_update(string language)
    {
        List<string> opened = [];
        // Before replaces the text of the update notice in the catalogue, which makes the tablet's
        // own version count as too low.
        new Tablet
        {
            Language = language,
            Options = options => opened.Recording(options, Store.Google),
            Before = () => World.Current.Service<Catalogue>().Family("Main")
                .Asset("Main/Notices/ForceUpdate.txt", () => new TextAsset("ForceUpdate", "# lowest\n\n9.0\n0.1")),
        }.Menu(parent =>
        {
            parent.Snapshot("update");
            parent.Tap("forceupdate_button");
            // Leaving for the store also takes the panel away.
            Assert.False(parent.CanSee("ForceUpdate"));
        });

        Assert.Equal(["market://details?id=app.brightnook"], opened);
    }

    /// <summary>
    /// Appends seven entries, so a second call for the same child would make fourteen.
    /// </summary>
    private static void GivePresents(PlayerProfile child) => child.fishList.AddRange(["00", "01", "02", "03", "04", "05", "06"]);

    /// <summary>
    /// Stands in for the store's own rating dialog: both steps succeed at once, and the launches
    /// are kept for the test to inspect.
    /// </summary>
    private sealed class StoreReview(List<string> launched) : IStoreReview
    {
        public Task<Reply<string>> Request() => Task.FromResult(Reply<string>.Success("ticket"));

        public Task<Reply<Nothing>> Launch(string information)
        {
            launched.Add(information);
            return Task.FromResult(Reply<Nothing>.Success(new()));
        }
    }
}
