namespace Brightnook.Games.ROVAzirud;

// A tap on a floating word: a wrong one shakes, and a right one takes the frog one lane further across.
public sealed partial class SightWordControl
{
    /// <summary>Where on a floating thing, from its middle in the thing's own units, the frog's feet stand: on its near half, so
    /// that the frog doesn't hide the word in the lane beyond.</summary>
    private const float SeatHeight = -40;

    public override void updateStartMove(Vec2 click)
    {
        if (!animationLock)
            playerCollid.Enabled = true;
        cancelHint();
    }

    public override void updateStayMove(Vec2 click)
    {
        if (!animationLock && hitCollid is null)
            playerCollid.Enabled = false;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        playerCollid.Enabled = false;
        hitCollid = null;
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (animationLock || !isEnter || hitCollid is not null)
            return;
        hitCollid = collision;
        animationLock = true;
        var thing = collision.Node;
        var spot = (Lane: thing.Parent!.Parent!.SiblingIndex, Cell: thing.Parent.SiblingIndex);
        if (!correctCoor.Contains(spot))
        {
            Sound("Kit/Sounds/wrong");
            StartRoutine(WrongAnimation(thing["Text"]));
            return;
        }

        praise.Clip = Praise;
        Sound("Kit/Sounds/right");
        puppy.Cheer(jumps: 1);
        questionAudioSources[1].Play(wordClip);
        EnableLane(currentFrogLocatedIndex, false);
        if (++currentFrogLocatedIndex < Lanes)
            EnableLane(currentFrogLocatedIndex, true);
        StartRoutine(FrogJumping());
    }

    private IEnumerable<Wait> WrongAnimation(Node text)
    {
        text.Get<Text>().Color = Wrong;
        yield return Wait.For(Shake.Sideways(text, ShakeDistance));
        text.Get<Text>().Color = Color.White;
        animationLock = false;
    }

    private IEnumerable<Wait> FrogJumping()
    {
        while (true)
        {
            // On a floating thing the frog sits on its near half; on the far bank it stands on its spot.
            var target = correctPath[correctPathJump]!;
            yield return Frog.Jump(target.ToWorld((0, correctPathJump < Lanes ? SeatHeight : 0)));
            var landed = ++correctPathJump;
            if (landed is > 0 and < Lanes + 1)
            {
                var lane = landed - 1;
                Invoke(() => FadePrevRowWords(lane), 0.4f);
            }
            if (landed == Lanes + 1)
            {
                Frog.Node.SetParent(target);
                Frog.Node.Position = Vec2.Zero;
                Frog.Reach();
                correctPathJump = 0;
                CorrectAnswer();
                yield break;
            }
            if (landed < Lanes)
            {
                StartRoutine(MoveToMiddle());
                yield break;
            }
            yield return Wait.Seconds(1);
        }
    }

    private void FadePrevRowWords(int lane)
    {
        if (lane >= Lanes)
            return;
        foreach (var thing in clickableObjects.Skip(2 * lane).Take(2).OfType<Node>())
            thing["Text"].FadeTo(0, 0.3f);
    }

    private void CorrectAnswer()
    {
        gameProgress++;
        if (gameProgress < frogs.Length)
        {
            currentFrogIndex = gameProgress;
            for (var k = gameProgress; k < frogs.Length; k++)
            {
                frogs[k].Node.SetParent(frogInitPos[k - gameProgress]);
                frogs[k].Node.MoveTo(Vec2.Zero, 0.4f, Ease.OutBack);
            }
        }
        Invoke(PositiveAudioPlay, (wordClip?.Length ?? 0) + 0.2f);
        currentFrogLocatedIndex = 0;
        starProgress++;
        starBar.StartStarMove(frogFinalPos[currentFrogIndex].WorldPosition, starProgress - 1);
        Invoke(StarAnimtion, 0.3f);
        StartRoutine(MoveFromMiddle());
    }

    private void PositiveAudioPlay() => praise.Play();
}
