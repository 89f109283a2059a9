namespace Brightnook.Games.Occupation;

/// <summary>Where on a helper a tool goes: a part of the figure, and a point and size in the figure's drawing.</summary>
public enum BodyPart
{
    Head,
    Eyes,
    Face,
    Neck,
    Chest,
    Torso,
    Hand,
    OtherHand,
    Feet,
}

/// <summary>
/// A tool that the helper is given in the dressing-up. Its tray picture's name is the translation key of its caption, and its worn
/// picture's name that of its spoken name.
/// </summary>
/// <param name="Caption">The tray picture's name: the translation key of the caption.</param>
/// <param name="Worn">The worn picture's name: the clip "Voice/Occupation/" + this.</param>
/// <param name="Picture">Shown on the tray, carried, and worn unless <paramref name="WornPicture"/> is given.</param>
/// <param name="Spot">Where it goes.</param>
/// <param name="Sound">Heard when it is put in place, if anything.</param>
public sealed record Tool(string Caption, string Worn, string Picture, BodyPart Spot, string? Sound = null)
{
    /// <summary>How it looks once worn, when that differs from the tray.</summary>
    public string? WornPicture { get; init; }

    /// <summary>Its size once worn, in the figure's units, in place of the spot's usual size.</summary>
    public float? Size { get; init; }

    /// <summary>A shift from the spot's usual point, in the figure's units.</summary>
    public Vec2 Nudge { get; init; }
}

/// <summary>What a job's dressing-up needs: the helper, the place behind, and the tools in the order in which they are offered.</summary>
/// <param name="Person">A figure drawn as <c>Occupation/Common/person-*</c> are, with Body, ArmLeft, ArmRight, Head, eyes and Mouth.</param>
/// <param name="Place">The backdrop.</param>
/// <param name="Cheers">How often the helper jumps for joy when dressed: its talking clip.</param>
public sealed record Dressing(string Person, string Place, IReadOnlyList<Tool> Tools, int Cheers = 3);
