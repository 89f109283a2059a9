namespace Brightnook.Games.Maze;

/// <summary>
/// A toddler maze: one to three animals, each dragged to its own goal. An animal stands still until a finger grabs it, and is made
/// immovable again at the lift, so that another cannot push it. Every third level won in a visit gives a star.
/// </summary>
public sealed class MazeControl : MazeLevelControl
{
    /// <summary>A grabbed character takes the scale (150, 150).</summary>
    public bool shrinkThePlayer;

    /// <summary>Restore the character's own picture when the finger is level with it.</summary>
    public bool changeSprite = true;

    public Sprite? upSprite, downSprite;

    /// <summary>Goals that must be reached to win.</summary>
    public int numberOfFinal;

    /// <summary>All scenery effects at the end (true), or one arrival effect per character.</summary>
    public bool allAnimationMove;

    public Particles? particleFx;

    /// <summary>The middle of a round maze, toward which a character's feet point.</summary>
    public Node? centerPoint;

    /// <summary>Walking sounds of "PlayerA", "PlayerB", "PlayerC".</summary>
    public List<AudioClip> audioClip = [];

    /// <summary>The hint's paths, one for each character, in canvas units.</summary>
    public List<Vec2[]> ListOfHint = [];

    /// <summary>The hint's trail.</summary>
    public Node? hint;

    public AudioClip? winClip;

    private Sprite? playerOriginalSprite;
    private int currentHintIndex;
    private int hintMoveIndex;
    private bool isHint;
    private bool rewarded;

    public override MazeKind Kind => MazeKind.Toddler;

    protected override float CaptionSeconds => 1;

    public void BackToddlerMazeMain()
    {
        MazeMemory.Of.completeCount = 0;
        BackToStrip();
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter)
        {
            allowMove = true;
            return;
        }
        if (hitCollid is not null)
        {
            allowMove = false;
            playerRb.Velocity = Vec2.Zero;
            return;
        }
        hitCollid = collision;
        playerRb = collision.Node.Get<Body>();
        playerRb.Kind = BodyKind.Dynamic;
        if (shrinkThePlayer)
            playerRb.Node.Scale = (1.5f, 1.5f);
        playerInitScale = playerRb.Node.Scale;
    }

    public override void updateStayMove(Vec2 click)
    {
        if (hitCollid is null || !allowMove)
            return;
        var index = "ABC".IndexOf(playerRb.Node.Name[^1]);
        if (index >= 0 && index < audioClip.Count && !walking.IsPlaying)
        {
            walking.Clip = audioClip[index];
            walking.Play();
        }
        if (centerPoint is not null)
            return;

        var character = playerRb.Node;
        var d = MathF.Abs(Probe.Y) - MathF.Abs(character.Y);
        var renderer = character.Get<SpriteRenderer>();
        if (MathF.Abs(d) > 50 && upSprite is not null && downSprite is not null)
            renderer.Sprite = Probe.Y > character.Y ? upSprite : downSprite;
        else if (changeSprite && playerOriginalSprite is not null && character.Name == "PlayerA")
            renderer.Sprite = playerOriginalSprite;
        FaceFinger();
    }

    /// <summary>The hint button: a trail walks the way of the character held last.</summary>
    public void ShowHint()
    {
        if (isHint || hint is null || ListOfHint.Count == 0)
            return;
        isHint = true;
        var index = "ABC".IndexOf(playerRb.Node.Name[^1]);
        if (index >= 0)
            currentHintIndex = Math.Min(index, ListOfHint.Count - 1);
        hint.Position = ListOfHint[currentHintIndex][0];
        hint.Get<TrailRenderer>().Clear();
        hint.Active = true;
        hintMoveIndex = 0;
        Invoke(MoveHint, Tick);
    }

    /// <summary>A goal has been reached by its own character.</summary>
    public void Arrived(MazeFinal goal, Node character)
    {
        var memory = MazeMemory.Of;
        memory.finalCount++;
        if (memory.finalCount <= numberOfFinal)
        {
            if (!allAnimationMove)
            {
                PlayerJumpAnimtion(character.Name);
                goal.PlayArrival();
            }
            if (memory.finalCount == numberOfFinal)
            {
                memory.finalCount = 0;
                DisableAllBttn();
                if (allAnimationMove)
                    FinalWinAnimation();
                Invoke(showWinScene, 4);
            }
        }
        StoppedPlayer();
        character.Get<CircleCollider>().Enabled = false;
    }

    public void PlayerJumpAnimtion(string name)
    {
        if (Node.Find($"Canvas/{name}") is { Tag: Tags.HitZone } character && character.TryGet<MazeAnim>(out var jump))
            jump.Init();
    }

    /// <summary>The other win: every prop plays, and the sparkles.</summary>
    public void FinalWinAnimation()
    {
        particleFx?.Play();
        foreach (var prop in Node.GetAll<MazeCollideAnim>())
        {
            prop.PlaySoundSFX();
            prop.PlayAnimation();
        }
    }

    public void StoppedPlayer()
    {
        playerRb.Node.Tag = "Untagged";
        playerRb.Velocity = Vec2.Zero;
        allowMove = false;
    }

    public void showWinScene()
    {
        CancelInvoke(showWinScene);
        winning.Clip = winClip;
        winning.Play();
        winScene.Active = true;
        particleFx?.Play();
        updateUnlockLevel();
        if (!RewardWait.IsStarDue(ref MazeMemory.Of.completeCount))
        {
            Invoke(LoadNextScene, 4);
            return;
        }
        if (rewarded)
            return;
        rewarded = true;
        this.GiveStar(then: () =>
        {
            rewarded = false;
            Invoke(LoadNextScene, 2);
        });
    }

    public override void Reset()
    {
        base.Reset();
        winning.Stop();
    }

    protected override void Start()
    {
        base.Start();
        if (Node.Find("Canvas/PlayerA") is { } first)
        {
            playerRb = first.Get<Body>();
            playerRb.Kind = BodyKind.Static;
            playerInitScale = first.Scale;
            playerOriginalSprite = first.Get<SpriteRenderer>().Sprite;
            if (centerPoint is not null)
                TurnUpright(first);
        }
        if (hint is not null && ListOfHint.Count > 0)
            hint.Position = ListOfHint[0][0];
    }

    protected override void Move()
    {
        if (centerPoint is not null && hitCollid is not null)
            TurnUpright(playerRb.Node);
        if (!RunTowardFinger() && playerRb.Kind != BodyKind.Static)
            playerRb.Velocity = Vec2.Zero;
    }

    protected override void Lift()
    {
        if (hitCollid is null)
            return;
        playerRb.Velocity = Vec2.Zero;
        playerRb.Kind = BodyKind.Static;
        walking.Stop();
    }

    /// <summary>In a round maze the character's feet point to the middle.</summary>
    private void TurnUpright(Node character)
    {
        var away = character.Position - centerPoint!.Position;
        if (away.Length > 1e-5f)
            character.Rotation = MathF.Atan2(away.Y, away.X) * 180 / MathF.PI - 90;
    }

    private void MoveHint()
    {
        var path = ListOfHint[currentHintIndex];
        if (hintMoveIndex < path.Length)
        {
            hint!.Position = path[hintMoveIndex++];
            Invoke(MoveHint, 0.05f);
            return;
        }
        hint!.Active = false;
        isHint = false;
    }

    private const float Tick = 1f / 60;
}
