namespace Brightnook.Games.Occupation;

/// <summary>
/// The teacher's job. The child takes the sponge and wipes the dust off the board, patch by patch; when all 36 of a lesson are clean the
/// class answers, and then the second lesson waits under its dust. After the second answer the job is done.
/// </summary>
public sealed class TeacherControl : JobControl
{
    private const int Zones = 36;
    private const float CarriedSize = 300;
    private const float ProbeRadius = 0.5f;

    /// <summary>The two lessons, each with its 36 zones.</summary>
    public Node[] storeTrans = [];

    /// <summary>The pupils' voices.</summary>
    public AudioSource[] studentAudio = [];

    /// <summary>0 the sound of wiping.</summary>
    public AudioSource[] otherAudio = [];

    /// <summary>While set, the job waits after a lesson: the class's answer holds it.</summary>
    public bool proceedLock;

    private int syncCount;
    private int currentState;

    /// <summary>Lessons done.</summary>
    public int Lessons => currentState;

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock || hitCollid is not null || collision.Node.Name != "Item")
            return;
        hitCollid = collision;
        collision.Node.Active = false;
        Carry(collision.Node.Get<Image>().Sprite, CarriedSize);
        Sound("Occupation/Teacher/Audio/Pick");
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock || hitCollid is null)
            return;

        collision.Node["Dust"].Active = false;
        collision.Enabled = false;
        if (!otherAudio[0].IsPlaying)
            otherAudio[0].Play(otherAudio[0].Clip);
        if (++syncCount < Zones)
            return;

        syncCount = 0;
        hitCollid.Node.Active = true;
        LetGo();
        animationLock = true;
        Invoke(delayAnimation, 1);
    }

    public override void updateStayMove(Vec2 click)
    {
        if (hitCollid is null)
            playerCollid.Enabled = false;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (animationLock)
            return;
        if (hitCollid is { } item)
            item.Node.Active = true;
        LetGo();
    }

    public void delayAnimation()
    {
        Node.Get<ClassAnimator>().isNext();
        Invoke(animationStandby, 1);
    }

    public void animationStandby()
    {
        CancelInvoke(animationStandby);
        if (proceedLock)
        {
            Invoke(animationStandby, 1 / 60f);
            return;
        }

        animationLock = false;
        if (++currentState == 1)
        {
            storeTrans[0].Active = false;
            storeTrans[1].Active = true;
            GiveVoices();
            studentAudio[0].Clip = CommonUsed.feedbackClip("Negative");
        }
        else
        {
            Done();
        }
    }

    protected override void Start()
    {
        ((CircleCollider)playerCollid).Radius = ProbeRadius;
        GiveVoices();
    }

    private void GiveVoices()
    {
        foreach (var voice in studentAudio)
            voice.Clip = CommonUsed.feedbackClip("Positive");
    }
}
