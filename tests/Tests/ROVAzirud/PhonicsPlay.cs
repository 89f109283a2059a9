/*
 * Answers phonics questions by reading the game's own state, so the tests need no fixed script of
 * which question comes when. ToTheWin calls Answer again and again until the win panel shows,
 * waiting a moment whenever nothing could be answered. Answer picks the right target for the kind
 * of question in play, and tests that stop midway call it from their own loops.
 */
using Brightnook.Games.ROVAzirud;

namespace Brightnook.Tests.ROVAzirud;

/// <summary>Plays a phonics visit as a child who knows the answers: it waits until the game listens, then taps or drags the right thing.</summary>
internal static class PhonicsPlay
{
    /// <summary>Every right answer of a visit, until the win panel shows.</summary>
    /// <param name="child">Who plays.</param>
    /// <param name="snapshots">Whether to keep a picture of each kind of question, the first time that it listens.</param>
    public static void ToTheWin(Child child, bool snapshots = false)
    {
        child.WaitUntil("the first question is ready", () => child.Find<PhonicsGameControl>().gameObjects[0] is not null);
        var seen = new HashSet<int>();
        // A pass gives one answer or waits 0.2 seconds; the limit turns a visit that is stuck into
        // a failed test instead of an endless loop.
        for (var attempts = 0; !child.CanSee("WinScene/Panel"); attempts++)
        {
            Assert.True(attempts < 2000, "the visit ends within its questions");
            var game = child.Find<PhonicsGameControl>();
            var kind = game.currentGameIndex;
            // Add comes last because it marks the kind as seen: tried before the question listens,
            // it would use up the kind's one picture.
            if (snapshots && !game.animationLock && Listens(game) && seen.Add(kind))
                child.Snapshot(PhonicsGameControl.TemplateName(kind));
            if (!Answer(child, game))
                child.Wait(0.2f);
        }
    }

    /// <summary>
    /// Leaves animationLock to the caller. A question that isn't there yet gives null and counts as
    /// not listening.
    /// </summary>
    private static bool Listens(PhonicsGameControl game) => game.currentGameIndex switch
    {
        0 => game.Question<PhonicsIntroControl>(0) is { } intro && Pickable(intro.board.Children).Any(),
        1 => game.Question<PhonicsGame1Control>(1) is { IsWaiting: true },
        2 => game.Question<PhonicsGame2Control>(2) is { } game2 && Pickable(game2.board[0].Children).Any(),
        3 => game.Question<PhonicsGame3Control>(3) is { } game3 && Pickable(game3.board[0].Children).Any(),
        _ => game.Question<PhonicsGame4Control>(4) is { } game4 && RightBalloons(game4).Any(),
    };

    /// <summary>Gives one right answer if the question in play listens.</summary>
    public static bool Answer(Child child, PhonicsGameControl game)
    {
        if (game.animationLock)
            return false;
        switch (game.currentGameIndex)
        {
            // When the question is still null its guard fails and the switch falls to default, so
            // the caller gets false and tries again later.
            case 0 when game.Question<PhonicsIntroControl>(0) is { } intro:
                return TapFirst(child, intro.board.Children);
            case 1 when game.Question<PhonicsGame1Control>(1) is { IsWaiting: true } game1:
                child.Drag(game1.CorrectItemPosition(), game1.Gap);
                return true;
            case 2 when game.Question<PhonicsGame2Control>(2) is { } game2:
                // The one right slot still goes through TapFirst, so it isn't tapped while its
                // collider is off.
                return TapFirst(child, [game2.board[0][game2.randomCorrectIndex]]);
            case 3 when game.Question<PhonicsGame3Control>(3) is { } game3:
                // Here the game stores the wrong slot, not the right one, so any other slot that
                // can be picked is an answer.
                return TapFirst(child, game3.board[0].Children.Where(slot => slot.SiblingIndex != game3.randomWrongIndex));
            case 4 when game.Question<PhonicsGame4Control>(4) is { } game4:
                var balloon = RightBalloons(game4).FirstOrDefault();
                if (balloon is null)
                    return false;
                child.Drag(balloon, game4.bear["Body/Tummy"]);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Lazy: each enumeration looks at the board afresh, so a caller that needs the same balloons
    /// after a drop has to copy them to a list.
    /// </summary>
    public static IEnumerable<Node> RightBalloons(PhonicsGame4Control game4) => Pickable(game4.board[0].Children)
        .Where(balloon => balloon.SiblingIndex != game4.randomWrongIndex);

    /// <summary>
    /// Both are needed: a zone may be visible while its collider is still off.
    /// </summary>
    public static IEnumerable<Node> Pickable(IEnumerable<Node> zones) => zones.Where(zone => zone.Active && zone.Get<Collider>().Enabled);

    private static bool TapFirst(Child child, IEnumerable<Node> zones)
    {
        if (Pickable(zones).FirstOrDefault() is not { } zone)
            return false;
        child.Tap(zone);
        return true;
    }
}
