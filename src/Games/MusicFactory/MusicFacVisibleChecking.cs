namespace Brightnook.Games.MusicFactory;

/// <summary>
/// One column of the grid. While a song plays it wakes its cells only as the play line comes up to it, and hides its notes while the
/// line is far away, looking ten times a second rather than every frame.
/// </summary>
public sealed class MusicFacVisibleChecking : Component
{
    private const float CheckSeconds = 0.1f;

    public Node movingLine = null!;

    /// <summary>World units ahead of the line within which the cells listen.</summary>
    public float closeDistance = 4;

    /// <summary>World units from the line beyond which the notes are hidden.</summary>
    public float screennWidth = 20;

    private Routine? checking;

    public void EnabledCollider() => SetColliders(true);

    public void DisableCollider() => SetColliders(false);

    public void EnableNodeObject() => SetNotes(true);

    public void DisableNodeObject() => SetNotes(false);

    public void StartChecking()
    {
        checking?.Stop();
        checking = StartRoutine(CheckMovingLinePosition());
    }

    public void StopChecking()
    {
        checking?.Stop();
        checking = null;
    }

    private IEnumerable<Wait> CheckMovingLinePosition()
    {
        while (true)
        {
            var d = movingLine.WorldPosition - Node.WorldPosition;
            SetColliders(d.X < 0.1f && d.LengthSquared < closeDistance * closeDistance);
            SetNotes(d.LengthSquared < screennWidth * screennWidth);
            yield return Wait.Seconds(CheckSeconds);
        }
    }

    private void SetColliders(bool on)
    {
        foreach (var cell in Node.Children)
        {
            if (cell.TryGet<BoxCollider>(out var box) && box.Enabled != on)
                box.Enabled = on;
        }
    }

    private void SetNotes(bool on)
    {
        foreach (var cell in Node.Children)
        {
            if (cell.Tag == Tags.ActiveZone && cell.ChildCount > 0 && cell[0].Active != on)
                cell[0].Active = on;
        }
    }
}
