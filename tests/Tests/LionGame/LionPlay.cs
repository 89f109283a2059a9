/*
 * Plays the lion's small games through touch alone, as an extension of Child. PlayOne waits for a
 * running game, lets the caller inspect the board, answers according to the game's type and then
 * waits for the next game. Correct answers are read from the game's own state, but they are given
 * as taps and drags. Most steps first wait for animationLock to clear, through WaitForInput, so
 * that the lion is ready for the touch.
 */
using Brightnook.Games.LionGame;

namespace Brightnook.Tests.LionGame;

/// <summary>A child who plays whatever small game the lion brings, with the finger alone, and gets it right.</summary>
internal static class LionPlay
{
    /// <summary>By game, when its answer is worth a look.</summary>
    private static readonly float[] AfterAnswer = [1.2f, 1, 6, 5.5f, 2.5f, 9.5f, 9.5f, 0.8f, 4, 0.6f];

    public static LionGameMainControl Lion(this Child child) => child.Find<LionGameMainControl>();

    /// <summary>Plays the game that is loading or running until the next one is under way.</summary>
    /// <param name="missFirst">Gives one wrong answer first, where the game takes one.</param>
    /// <param name="inspect">Looks at the board once it is ready, before the child answers.</param>
    /// <returns>The table index of the game that was played.</returns>
    /// <param name="film">Takes a snapshot of how the game answers the child.</param>
    public static int PlayOne(this Child child, bool missFirst = false, Action<LionSmallGame>? inspect = null, bool film = false)
    {
        var lion = child.Lion();
        child.WaitUntil("a small game runs", () => lion.RunningGame is not null);
        // The game and its index are kept now, because the lion moves on to another game before
        // this method returns.
        var game = lion.RunningGame!;
        var index = lion.currentGameIndex;
        switch (game)
        {
            case WComNextControl sentence:
                WaitForInput(child);
                inspect?.Invoke(game);
                if (missFirst)
                {
                    // The wrong card is dropped twice: on the bare stage, which must cost nothing,
                    // and then on the answer's place, which must cost one point. Each time the
                    // card has to be back before it can be dragged again.
                    var (wrong, score) = (sentence.choices.Children.First(card => card.SiblingIndex != sentence.randomCorrectIndex), lion.currentScore);
                    child.Drag(wrong, Spot.OnStage(1200, -100));
                    child.WaitUntil("the card is back", () => wrong.Active);
                    Assert.Equal(score, lion.currentScore);
                    child.Drag(wrong, sentence.objects[4]);
                    child.WaitUntil("the card is back", () => wrong.Active);
                    Assert.Equal(score - 1, lion.currentScore);
                }
                child.Drag(sentence.choices[sentence.randomCorrectIndex], sentence.objects[4]);
                break;
            case WComNextItem row:
                // Taken before the first answer, as a copy, so that the loop below does not depend
                // on what the game does with its own list. missFirst has no effect on this game.
                var gaps = row.randomObjectCorrectIndexWhenReady(child);
                WaitForInput(child);
                inspect?.Invoke(game);
                foreach (var gap in gaps)
                {
                    WaitForInput(child);
                    var place = row.objects[gap]["Gap"];
                    // The gap holds the picture it wants, so the card is found by the sprite's
                    // name. Only active cards count.
                    var wanted = place["Picture"].Get<Image>().Sprite!.Name;
                    var card = row.choices.Children.First(card => card.Active && card["Picture"].Get<Image>().Sprite!.Name == wanted);
                    child.Drag(card, place);
                    // The next gap is tried only when this one shows its card.
                    child.WaitUntil("the gap is filled", () => place["Placed"].Active);
                }
                break;
            case SidesShapesControl shapes:
                WaitForInput(child);
                inspect?.Invoke(game);
                var face = shapes.Node.GetAll<Lion>().First();
                if (missFirst)
                {
                    child.Tap(shapes.objects.Children.First(place => place.Active && place.SiblingIndex != shapes.randomCorrectIndex));
                    // The face changes some time after the tap, so its parts are compared only
                    // once the state is reached.
                    child.WaitUntil("the lion is sorry", () => face.State == Games.LionGame.Lion.WrongAnswer);
                    Assert.Equal((true, false), (Part(face, "Frown").Active, Part(face, "Mouth").Active));
                    WaitForInput(child);
                }
                child.Tap(shapes.objects[shapes.randomCorrectIndex]);
                child.WaitUntil("the lion cheers", () => Games.LionGame.Lion.lionCorrectAnim.Contains(face.State));
                Assert.Equal((true, false, true), (Part(face, "Happy").Active, Part(face, "Frown").Active, Part(face, "Mouth").Active));
                break;
            case PopBallonControl bubbles:
                WaitForInput(child);
                inspect?.Invoke(game);
                if (bubbles.gameMode == 2)
                    Assert.False(bubbles.bubbleParticles.Active, "no bubbles come from a wand that was put away");
                PopRightBubbles(child, lion, bubbles, missFirst);
                break;
            case JoinDotsGame1 dots:
                // This game is ready when its puzzle exists and is unlocked. The pattern is also
                // false while Puzzle is null.
                child.WaitUntil("the beaver has asked", () => dots.Puzzle is { IsLocked: false });
                inspect?.Invoke(game);
                if (missFirst)
                {
                    // Index 2 is the third dot, out of turn at the start, so dotToClick must stay
                    // at 0 and the wrong sound must be heard.
                    child.Tap(dots.Puzzle!.Node["Dots"][2]);
                    Assert.Equal(0, dots.Puzzle.dotToClick);
                    Assert.True(child.Heard("dot-wrong"));
                }
                // The children stand in the order in which they have to be joined.
                foreach (var dot in dots.Puzzle!.Node["Dots"].Children)
                    child.Tap(dot);
                break;
            case TraceNumber1 tracing:
                child.WaitUntil("the number is there", () => tracing.Path is not null);
                WaitForInput(child);
                inspect?.Invoke(game);
                // One unbroken drag through the balls in child order traces the whole number.
                child.Drag(tracing.Path!.Node["Balls"].Children.Select(ball => ball.WorldPosition));
                break;
        }
        if (film)
        {
            // The pause is looked up by table index and not by type, since several entries of the
            // table can share one class.
            child.Wait(AfterAnswer[index]);
            child.Snapshot($"{game.GetType().Name} {game.gameMode} answered");
        }
        // Compares the instances, so another game of the same class also counts as the next one.
        child.WaitUntil("the next game runs", () => lion.RunningGame is not null && lion.RunningGame != game, seconds: 120);
        return index;
    }

    private static IEnumerable<int> randomObjectCorrectIndexWhenReady(this WComNextItem row, Child child)
    {
        child.WaitUntil("the row is shown", () => row.randomObjectCorrectIndex.Count > 0);
        // The copy is made at the call and not while the caller loops, because this method is no
        // iterator.
        return [.. row.randomObjectCorrectIndex];
    }

    private static Node Part(Lion lion, string name) => lion.Node.Subtree().First(part => part.Name == name);

    private static void WaitForInput(Child child) => child.WaitUntil("the lion listens", () => !child.Lion().animationLock);

    private static void PopRightBubbles(Child child, LionGameMainControl lion, PopBallonControl bubbles, bool missFirst)
    {
        WaitForInput(child);
        var isMostOrLeast = bubbles.gameMode == 2;
        // A most-or-least round is over at the first right pop. A rising round goes on until the
        // lion locks input or another game runs.
        while (lion.RunningGame == bubbles && !(isMostOrLeast ? bubbles.currtotalAnswer > 0 : lion.animationLock))
        {
            // The bubbles are looked up anew on each pass, because they move, appear and go; only
            // those that can be touched now are kept.
            var ready = child.Sees("BalloonPosition/*").Where(bubble => bubble.Tag == Tags.HitZone && child.CanTouch(bubble)).ToList();
            var target = missFirst
                ? ready.FirstOrDefault(bubble => bubble.Name != bubbles.GetSelectedNumber())
                : ready.FirstOrDefault(bubble => bubble.Name == bubbles.GetSelectedNumber());
            // Time moves on by one tick until a suitable bubble is in reach. The lock is tested
            // here too, because it does not end a most-or-least round, where the child has to wait
            // it out.
            if (target is null || lion.animationLock)
            {
                child.Tick();
                continue;
            }
            child.Tap(target);
            // Cleared only after a wrong bubble was really tapped, so the miss is not lost while
            // none is in reach.
            missFirst = false;
        }
    }
}
