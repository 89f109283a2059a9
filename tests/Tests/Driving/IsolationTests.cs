using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Brightnook.Games.Main;

namespace Brightnook.Tests.Driving;

public class IsolationTests
{
    private static int runs;

    [Theory]
    [InlineData(SceneLabelEnum.GAME, "one")]
    [InlineData(SceneLabelEnum.SUBGAME, "two")]
    public void A_run_has_fresh_statics_and_shares_its_captured_variables(SceneLabelEnum label, string word)
    {
        var labels = new Dictionary<SceneLabelEnum, string> { [label] = word };
        Func<string> read = () => $"{label} {labels[label]} {++runs}";
        var (results, last) = (new List<string>(), SceneLabelEnum.MAIN_LOBBY);

        for (var i = 0; i < 2; i++)
        {
            Isolated.Run(() =>
            {
                results.Add(read());
                last = label;
            });
        }

        Assert.Equal([$"{label} {word} 1", $"{label} {word} 1"], results);
        Assert.Equal((label, 0), (last, runs));
    }

    [Fact]
    public void A_restart_sees_what_was_saved_and_nothing_else()
    {
        var tablet = Play.With(language: "DE", profile: player => player.giftProgress = 3);
        tablet.Menu(_ => GameUserManager.Player.playerName = "Unsaved");
        tablet.Menu(_ =>
        {
            var player = GameUserManager.Player;
            Assert.Equal((3, PlayerProfile.DefaultName, "DE"), (player.giftProgress, player.playerName, Language.Current.Code));
        });
    }

    [Fact]
    public void A_playthrough_leaves_nothing_in_memory()
    {
        var context = PlayAndLetGo();
        for (var i = 0; i < 100 && context.IsAlive; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        Assert.False(context.IsAlive);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayAndLetGo()
    {
        var context = new WeakReference(null, trackResurrection: true);
        Play.Menu(child =>
        {
            child.Wait(2);
            context.Target = AssemblyLoadContext.GetLoadContext(typeof(Child).Assembly);
        });
        return context;
    }
}
