namespace Brightnook.Engine;

/// <summary>
/// Plays one clip at a time on the tree below its node. Each clip is a state, named like it, and the first is where it starts.
/// Disabling it pauses it; hiding its node makes it start afresh when that is shown again.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>As the start of a change of state: whichever state it is in.</summary>
    public const string Any = "*";

    private readonly Dictionary<string, AnimationClip?> clips = [];
    private readonly List<Transition> transitions = [];
    private readonly List<Watcher> watchers = [];
    private readonly Dictionary<string, int> parameters = [];
    private string? firstState;
    private ClipPlayer? player;

    public Animator(params IEnumerable<AnimationClip> states)
    {
        foreach (var clip in states)
            Add(clip.Name, clip);
    }

    /// <summary>Null until its first tick or the first <see cref="Play"/>.</summary>
    public string? State { get; private set; }
    public AnimationClip? Clip => State is null ? null : clips[State];

    /// <summary>How many times the length of the state's clip has gone by since the state was entered.</summary>
    public float NormalizedTime => player?.NormalizedTime ?? 0;
    public float Speed { get; set; } = 1;

    /// <summary>Adds a state whose name isn't its clip's, or one that plays nothing and has ended at once.</summary>
    public Animator Add(string state, AnimationClip? clip = null)
    {
        clips.Add(state, clip);
        firstState ??= state;
        return this;
    }

    /// <summary>Adds a change of state that happens when all of its conditions hold. The first one added that applies is taken.</summary>
    public Animator Go(string from, string to, params When[] conditions)
    {
        transitions.Add(new Transition(from == Any ? Any : Known(from), Known(to), conditions));
        return this;
    }

    /// <summary>Lets each of these states follow the one before when that has ended.</summary>
    public Animator Chain(params string[] states)
    {
        foreach (var (from, to) in states.Zip(states.Skip(1)))
            Go(from, to, When.Ended);
        return this;
    }

    /// <summary>Has a behaviour follow those states, or all when none is named.</summary>
    public Animator Watch(IStateBehaviour behaviour, params string[] states)
    {
        watchers.Add(new Watcher(behaviour, [.. states.Select(Known)]));
        return this;
    }

    /// <summary>From now on, this animator plays another clip wherever it had the one of that name.</summary>
    public void Override(string clipName, AnimationClip replacement)
    {
        foreach (var state in clips.Keys.Where(state => clips[state]?.Name == clipName).ToList())
        {
            clips[state] = replacement;
            if (state == State)
                Play(state);
        }
    }

    public void SetTrigger(string name) => parameters[name] = 1;
    public void ResetTrigger(string name) => parameters[name] = 0;
    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;
    public bool GetBool(string name) => GetInteger(name) != 0;
    public int GetInteger(string name) => parameters.GetValueOrDefault(name);

    /// <summary>Enters a state now, from its start, even if it is the current one.</summary>
    public void Play(string state)
    {
        Leave();
        State = Known(state);
        var entered = player = Clip is { } clip ? new ClipPlayer(clip, Node) : null;
        Tell(static (behaviour, animator) => behaviour.OnStateEnter(animator));
        entered?.Advance(0);
    }

    protected override void Start() => Begin();

    protected override void OnDisable()
    {
        if (!Node.ActiveInTree && !Node.IsDestroyed)
            Leave();
    }

    protected override void OnCloned() => (State, player) = (null, null);

    // Late, so that a trigger that a script sets shows in the same frame.
    protected internal override void LateUpdate()
    {
        Begin();
        player?.Advance((double)Speed / Clock.TicksPerSecond);
        Tell(static (behaviour, animator) => behaviour.OnStateUpdate(animator));
        foreach (var transition in transitions)
        {
            if (!Applies(transition))
                continue;
            foreach (var condition in transition.Conditions.Where(condition => condition.IsTrigger))
                ResetTrigger(condition.Parameter!);
            Play(transition.To);
            return;
        }
    }

    private void Begin()
    {
        if (State is null && firstState is not null)
            Play(firstState);
    }

    private void Leave()
    {
        Tell(static (behaviour, animator) => behaviour.OnStateExit(animator));
        player?.Stop();
        (State, player) = (null, null);
    }

    private bool Applies(Transition transition)
    {
        if (State is null || (transition.From != State && transition.From != Any))
            return false;

        // A standing flag would otherwise restart its state in every tick.
        var moves = transition.From != Any || transition.To != State;
        foreach (var condition in transition.Conditions)
        {
            if (condition.Parameter is null ? player?.NormalizedTime <= 1 : GetInteger(condition.Parameter) != condition.Value)
                return false;
            moves |= condition.IsTrigger;
        }
        return moves;
    }

    private void Tell(Action<IStateBehaviour, Animator> call)
    {
        foreach (var (behaviour, states) in watchers)
        {
            if (State is not null && (states.Length == 0 || states.Contains(State)))
                call(behaviour, this);
        }
    }

    private string Known(string state) => clips.ContainsKey(state) ? state : throw new ArgumentException($"There is no state '{state}'.");

    private sealed record Transition(string From, string To, When[] Conditions);

    private readonly record struct Watcher(IStateBehaviour Behaviour, string[] States);
}
