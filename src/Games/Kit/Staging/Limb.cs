namespace Brightnook.Games.Kit;

/// <summary>A part of a figure that it may lack, and the pose in which it was drawn, to which every new pose is relative.</summary>
public readonly record struct Limb(Node? Part, Vec2 Position, float Rotation, Vec2 Scale)
{
    /// <summary>The first part below <paramref name="figure"/>, at any depth, that has one of the names; nothing if none has.</summary>
    public static Limb Find(Node figure, params ReadOnlySpan<string> names)
    {
        foreach (var part in figure.Subtree())
        {
            if (names.Contains(part.Name))
                return new Limb(part, part.Position, part.Rotation, part.Scale);
        }
        return default;
    }

    public void Pose(Vec2 shift = default, float turn = 0, Vec2? scale = null)
    {
        if (Part is not null)
            (Part.Position, Part.Rotation, Part.Scale) = (Position + shift, Rotation + turn, Scale * (scale ?? Vec2.One));
    }
}
