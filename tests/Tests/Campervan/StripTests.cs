/*
 * Opens the strip of roads with a given number unlocked and compares its scroll position and locks
 * with that number.
 */
using Brightnook.Games.Campervan;

namespace Brightnook.Tests.Campervan;

public class StripTests
{
    /// <summary>
    /// Unlocking 7 scrolls the content by 7 times -1000. With 20 no road is locked, and the strip
    /// starts at 0 again.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, -7000)]
    [InlineData(20, 0)]
    public void The_strip_opens_on_the_newest_open_road_and_locks_those_beyond(int unlocked, float x) =>
        Play.With(profile: player => player.glampervanLvl = unlocked).Scene(CampervanFamily.Lobby, child =>
        {
            child.Wait(0.1f);
            Assert.Equal(x, child.Find("Content").X);
            for (var level = 0; level < CampervanFamily.Levels; level++)
            {
                var open = level <= unlocked;
                Assert.Equal(!open, child.Find($"Content/{level}/Lock").Active);
                Assert.Equal(open, child.Find($"Content/{level}").Get<Button>().Interactable);
            }
        });
}
