namespace Brightnook.Games.Maze;

/// <summary>
/// Eyes beside a maze that watch the character: each drag move starts a step that, every half second until the finger lets go,
/// turns each pupil a little further toward it.
/// </summary>
public sealed class MazeEyes : Component
{
    /// <summary>
    /// Mended: every drag move started another step that ran until the lift, so a long drag piled up thousands of them, each
    /// moving nine pupils twice a second. The pupils already move a sixtieth of the way a step; this many at once look the same.
    /// </summary>
    public const int MostSteps = 30;

    public List<Node> eyeBall = [];
    public List<Node> pupils = [];
    public float eyeOffset = 0.2f;

    /// <summary>All eyes look the same way, that of the first (the fairy tales' eyes); otherwise each its own.</summary>
    public bool sameDirection;

    private Vec2[] currentPosition = [];
    private Func<bool> isHolding = () => false;
    private Func<Vec2> character = () => Vec2.Zero;
    private int steps;

    public int RunningSteps => steps;

    /// <summary>Watchers, each a picture with one or two eyes 40 above its middle, and the eyes that they watch with.</summary>
    /// <param name="watchers">Where each stands, its picture, and its eyes' places across.</param>
    public static Node Watchers(IEnumerable<(Vec2 At, string Picture, float[] Eyes)> watchers, string pupil, bool sameDirection)
    {
        var (centres, pupils) = (new List<Node>(), new List<Node>());
        var bodies = watchers.Select((watcher, i) =>
        {
            var body = new Node($"Watcher{i}", watcher.At) { Ui.Picture("Body", watcher.Picture, size: (220, 240)) };
            foreach (var x in watcher.Eyes)
            {
                var centre = new Node($"Eye{centres.Count}", (x, 40));
                var look = Ui.Picture($"Pupil{pupils.Count}", pupil, (x, 40), (34, 34));
                body.Add(centre);
                body.Add(look);
                centres.Add(centre);
                pupils.Add(look);
            }
            return body;
        }).ToList();
        return new Node("Eyes") { bodies, new MazeEyes { eyeBall = centres, pupils = pupils, eyeOffset = 0.07f, sameDirection = sameDirection } };
    }

    /// <summary>Each pupil looks toward the character, <see cref="eyeOffset"/> from its eye's middle.</summary>
    public void Watch(Func<Vec2> whereItIs, Func<bool> whileHeld)
    {
        (character, isHolding) = (whereItIs, whileHeld);
        currentPosition = new Vec2[eyeBall.Count];
        for (var j = 0; j < eyeBall.Count; j++)
        {
            var toward = (whereItIs() - pupils[j].WorldPosition).Normalized;
            pupils[j].WorldPosition = currentPosition[j] = eyeBall[j].WorldPosition + toward * eyeOffset;
        }
    }

    /// <summary>A drag move: one more step, unless enough already run.</summary>
    public void Moved()
    {
        if (eyeBall.Count == 0 || steps >= MostSteps)
            return;
        steps++;
        Step();
    }

    private void Step()
    {
        if (!isHolding())
        {
            steps--;
            return;
        }
        var at = character();
        var first = at - currentPosition[0];
        for (var j = 0; j < eyeBall.Count; j++)
        {
            var d = sameDirection ? first : at - currentPosition[j];
            if (d.Length > 0.5f)
                currentPosition[j] = eyeBall[j].WorldPosition + d.Normalized * eyeOffset;
            pupils[j].WorldPosition += (currentPosition[j] - pupils[j].WorldPosition) / 60;
        }
        Invoke(Step, 0.5f);
    }
}
