namespace Brightnook.Games.Main;

/// <summary>
/// The parental gate: three numbers written out as words, whose digits must be tapped in that order. A child who can't read can't
/// pass it, and is asked to call a grown-up.
/// </summary>
public sealed class MainParent : Component
{
    /// <summary>Above the reward, within the shell's layer.</summary>
    internal const int Order = 500;

    internal const int Digits = 9;
    private const int Asked = 3;
    private const float SlideSeconds = 1;
    private const float CheckDelay = 0.5f;
    private const float ShakeStageSeconds = 0.1f;

    private static readonly (float From, float To)[] Shake = [(0, -150), (-150, 150), (-150, 150), (150, -50), (-50, 50), (50, 0)];

    private readonly List<int> inputSecurity = [];
    private List<int> security = [];
    private object? gameControl;

    /// <summary>The gate is sliding or checking, and takes no tap.</summary>
    public bool animationLock { get; private set; }

    /// <summary>The gate shakes off a wrong answer, already cleared: digits are taken, but a full answer waits for it to end.</summary>
    public bool shaking { get; private set; }

    public bool panelIn { get; private set; }

    private GateView View => field ??= new GateView(this);

    /// <summary>Opens the gate, unless it is open. A right answer calls the <see cref="IControlParent"/> given here.</summary>
    public void mainSettings(object controlScript)
    {
        if (animationLock || panelIn)
            return;

        gameControl = controlScript;
        security = Dice.Shuffled(Enumerable.Range(1, Digits))[..Asked];
        View.Ask(string.Join(", ", security.Select(number => LanguageSetting.getTranslate($"{number}"))));
        ClearAnswer();
        Node.Active = true;
        View.Voice.Play(CommonUsed.askAdultHelps());
        StartRoutine(Slide(isOpening: true));
    }

    /// <summary>Selects a digit from 1 to 9, or takes it back.</summary>
    public void numberButton(int digit)
    {
        if (animationLock || (shaking && inputSecurity.Count == Asked))
            return;

        if (!inputSecurity.Remove(digit))
            inputSecurity.Add(digit);
        View.ShowSelected(inputSecurity);
        if (inputSecurity.Count == Asked && !shaking)
            StartRoutine(Check());
    }

    /// <summary>Closes the gate without calling anyone.</summary>
    public void popOutButton()
    {
        if (!animationLock && !shaking && panelIn)
            StartRoutine(Slide(isOpening: false));
    }

    private IEnumerable<Wait> Slide(bool isOpening)
    {
        animationLock = true;
        yield return Motion.Over(SlideSeconds, t => View.Slide(isOpening ? t : 1 - t));
        Settle(isOpening);
    }

    private IEnumerable<Wait> Check()
    {
        animationLock = true;
        yield return Wait.Seconds(CheckDelay);
        if (inputSecurity.SequenceEqual(security))
        {
            // A caller whose scene has gone in the meantime would start what no scene is left to finish, such as an overlay.
            var caller = gameControl is Component { IsDestroyed: true } ? null : gameControl as IControlParent;
            Settle(isOpen: false);
            caller?.updateActionParent();
            yield break;
        }

        ClearAnswer();
        animationLock = false;
        shaking = true;
        foreach (var (from, to) in Shake)
            yield return Motion.Over(ShakeStageSeconds, t => View.Panel.X = Maths.Lerp(from, to, t));
        shaking = false;
        if (inputSecurity.Count == Asked)
            StartRoutine(Check());
    }

    private void Settle(bool isOpen)
    {
        Node.Active = panelIn = isOpen;
        animationLock = false;
        if (!isOpen)
            gameControl = null;
    }

    private void ClearAnswer()
    {
        inputSecurity.Clear();
        View.ShowSelected(inputSecurity);
    }
}
