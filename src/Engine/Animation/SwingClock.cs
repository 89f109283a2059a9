namespace Brightnook.Engine;

/// <summary>A progress value that a script steps by hand. <see cref="Motion"/> steps one by itself, which suits most.</summary>
public struct SwingClock
{
    private float count;

    /// <summary>The progress, from 0 to 1.</summary>
    public readonly float Value => Maths.Clamp01(count);

    /// <summary>A swing has passed its far end and is on its way back.</summary>
    public bool IsFalling { get; private set; }

    /// <summary>One step of a one-way run; true when it has passed 1, which puts it back to 0.</summary>
    public bool Run(float step)
    {
        count += step;
        if (count <= 1)
            return false;
        count = 0;
        return true;
    }

    /// <summary>One step there or back; true when it has come back below 0, which completes a cycle.</summary>
    public bool Swing(float step)
    {
        count += IsFalling ? -step : step;
        IsFalling |= count > 1;
        if (count >= 0)
            return false;
        this = default;
        return true;
    }
}
