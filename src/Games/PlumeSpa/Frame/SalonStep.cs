namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// One step of a treatment scene. It finds what it works on by its path from the scene's root, so that a step begun again by the
/// back button starts from what is on screen, and reports its end to the scene.
/// </summary>
public abstract class SalonStep : Component
{
    protected TreatmentControl Scene => Node.Root.Get<TreatmentControl>();

    /// <summary>The finger's probe.</summary>
    protected Collider Probe => Canvas("Player").Get<Collider>();

    protected static int Customer => Salon.Customer;

    /// <summary>A node below the scene's canvas.</summary>
    protected Node Canvas(string path) => Node.Root["Canvas/" + path];

    protected Image ImageAt(string path) => Canvas(path).Get<Image>();

    /// <summary>A picture of the customer's own, if she has one of that name.</summary>
    protected static Sprite? OwnPicture(string name) => CustomerArt.Find(Customer, name);

    /// <summary>Gives the back button its glyph: the home while it leaves the scene, the arrow while it goes a step back.</summary>
    protected void ShowBackGlyph(Glyph glyph) =>
        Canvas("BackButton/Back/Face/Glyph").Get<Image>().Sprite = Assets.Sprite(glyph.PictureName());

    /// <summary>Opens or shuts both of the customer's eyes.</summary>
    protected void EyesOpen(bool open)
    {
        foreach (var side in (string[])["LeftEye", "RightEye"])
        {
            Canvas($"Customer/Face/Eyes/{side}/Open").Active = open;
            Canvas($"Customer/Face/Eyes/{side}/Close").Active = !open;
        }
    }

    /// <summary>Tells the scene that the step is done, and goes.</summary>
    protected void Done()
    {
        Scene.updateScene();
        Node.Active = false;
    }

    /// <summary>A progress from 0 to 1 at so much a second.</summary>
    protected Motion Progress(float perSecond, Action<float> show, int cycles = 1) => this.Run(perSecond * Clock.Delta, show, cycles);

    /// <summary>A tool pops in: it grows past its size in half a second and settles in two thirds of one.</summary>
    protected void PopIn(Node tool, float peak, float rest, Action done)
    {
        tool.UniformScale = 0;
        Progress(2, t => tool.UniformScale = peak * t)
            .Then(() => Progress(1.5f, t => tool.UniformScale = Maths.Lerp(peak, rest, t)).Then(done));
    }

    /// <summary>A progress that goes up and down at so much a second until it is stopped.</summary>
    protected Motion Blink(float perSecond, Action<float> show) => this.Swing(perSecond * Clock.Delta, show, Motion.Forever);
}

/// <summary>A step that takes the finger: the scene hands it the probe's contacts and the finger's moves while it isn't locked.</summary>
public abstract class SalonToolStep : SalonStep, IControlCollidUtils, IControlMoveUtils
{
    public virtual void updateHitCollider(Collider collision, bool isEnter) { }

    public virtual void updateActiveCollider(Collider collision, bool isEnter) { }

    public virtual void updateStartMove(Vec2 click) { }

    public virtual void updateStayMove(Vec2 click) { }

    public virtual void updateEndMove(Vec2 click, bool isDrag) { }
}
