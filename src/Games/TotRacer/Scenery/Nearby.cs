namespace Brightnook.Games.TotRacer;

/// <summary>Shows only those children that are near the camera, so that a long level costs no more to run than a short one.</summary>
public sealed class Nearby : Component
{
    /// <summary>Half the widest view, and half the widest child.</summary>
    private const float Reach = 64;

    protected override void Awake() => LateUpdate();

    protected override void LateUpdate()
    {
        var middle = Camera.Main?.Node.X ?? 0;
        foreach (var child in Node.Children)
            child.Active = MathF.Abs(child.X - middle) < Reach;
    }
}
