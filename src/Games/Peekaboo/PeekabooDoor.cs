namespace Brightnook.Games.Peekaboo;

/// <summary>How a door gets out of the way: its leaves fold on their hinges, roll up, or the whole door rolls or swings aside.</summary>
public enum DoorKind { Swing, RollUp, RollAside, Lid }

/// <summary>A door of a place: where its opening is, what covers it, and how far a character behind it rises to peek out.</summary>
/// <param name="Name">Also the flag of the place's animator that arms it.</param>
/// <param name="Leaves">Pictures of its leaves, each with the x of its hinge from the door's middle (ignored where it rolls).</param>
/// <param name="Rise">How far below the opening a character waits.</param>
/// <param name="CharacterSize">The box into which a character behind it fits.</param>
public sealed record PeekabooDoor(string Name, Vec2 At, Vec2 Size, DoorKind Kind, (string Picture, float Hinge)[] Leaves, float Rise,
    float CharacterSize)
{
    private const float OpenSeconds = 0.5f;
    private const float PeekSeconds = 0.45f;
    private const float CloseSeconds = 0.45f;

    /// <summary>Where a character behind it stands once it peeks.</summary>
    public Vec2 Spot => At + (0, Size.Y * 0.05f);

    public Node Build(string folder)
    {
        var door = new Node(Name, At, size: Size);
        foreach (var (i, (picture, hinge)) in Leaves.Index())
        {
            var pivot = Kind == DoorKind.RollUp ? new Vec2(0, Size.Y / 2) : new Vec2(hinge, 0);
            var width = Leaves.Length == 1 ? Size.X : Size.X / Leaves.Length;
            var art = Picture("Art", $"{folder}/{picture}", at: LeafMiddle(i) - pivot, size: (width, Size.Y));
            door.Add(new Node(LeafName(i), pivot) { art });
        }
        return door.HitZone().Set(node => node.Get<Collider>().Enabled = false);
    }

    /// <summary>
    /// The door wiggles now and then: the only sign that it is the one to touch. It stands still for most of the loop, since every
    /// frame in which it turns draws it anew.
    /// </summary>
    public AnimationClip Armed(string doors) => new AnimationClip("Armed" + Name)
        .Turn($"{doors}/{Name}", [0, 4, -4, 3, -3, 1.5f, 0], 0.8f, Ease.InOutSine)
        .Scale($"{doors}/{Name}", [1, 1.04f, 1, 1.03f, 1], 0.8f)
        .At(3.4f).Loop();

    /// <summary>The door gets out of the way; the character waits below the opening.</summary>
    public AnimationClip Open(string doors)
    {
        var clip = new AnimationClip("Open" + Name).Turn($"{doors}/{Name}", 0, 0.05f).Move("Character", [(0, -Rise), (0, -Rise)], 0.01f);
        Leave(clip, doors, opening: true);
        return clip;
    }

    /// <summary>The character rises from behind the wall into the opening, a little too far, and settles.</summary>
    public AnimationClip Peek() =>
        new AnimationClip("Peek" + Name).Move("Character", [(0, -Rise), (0, 60), (0, 0)], PeekSeconds, Ease.OutSine);

    /// <summary>The character ducks down, then the door shuts.</summary>
    public AnimationClip Close(string doors)
    {
        var clip = new AnimationClip("Close" + Name).Move("Character", [(0, 0), (0, 40), (0, -Rise)], CloseSeconds, Ease.InSine).Then();
        Leave(clip, doors, opening: false);
        return clip;
    }

    private void Leave(AnimationClip clip, string doors, bool opening)
    {
        var seconds = opening ? OpenSeconds : CloseSeconds;
        for (var i = 0; i < Leaves.Length; i++)
        {
            var leaf = $"{doors}/{Name}/{LeafName(i)}";
            switch (Kind)
            {
                case DoorKind.Swing:
                    clip.Stretch(leaf, opening ? (0.12f, 1) : (1, 1), seconds, Ease.InOutSine);
                    break;
                case DoorKind.RollUp:
                    clip.Stretch(leaf, opening ? (1, 0.08f) : (1, 1), seconds, Ease.InOutSine);
                    break;
                case DoorKind.RollAside:
                    clip.Move(leaf, opening ? (Size.X * 0.95f, -Size.Y * 0.12f) : (0, 0), seconds, Ease.OutSine)
                        .Turn(leaf, opening ? -160 : 0, seconds, Ease.OutSine);
                    break;
                case DoorKind.Lid:
                    clip.Turn(leaf, opening ? 24 : 0, seconds, Ease.OutBack)
                        .Move(leaf, opening ? (Leaves[i].Hinge + Size.X * 0.25f, Size.Y * 1.3f) : (Leaves[i].Hinge, 0), seconds, Ease.OutSine);
                    break;
            }
        }
    }

    private Vec2 LeafMiddle(int i) => Leaves.Length == 1 ? Vec2.Zero : (-Size.X / 2 + (i + 0.5f) * Size.X / Leaves.Length, 0);

    private static string LeafName(int i) => $"Leaf{i}";
}
