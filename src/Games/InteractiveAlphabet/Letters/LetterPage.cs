namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>What every letter's picture is made of: a place, the letter's class with its sound, and the panel with the letter and its word.</summary>
internal static class LetterPage
{
    private const float TitleScale = 100;

    /// <summary>The letter's picture, with the class that animates it first and the letter and word in front.</summary>
    public static Node Build(string letter, LetterAnimation animation, params ReadOnlySpan<Part> place)
    {
        var sound = new AudioSource();
        (animation.audioSource, animation.audioClip) = ([sound], [Assets.Clip($"InteractiveAlphabet/{letter}/sound")]);
        var (word, colour) = Word(letter);
        return new Node(letter) { animation, sound }.With(place).With(Panel(letter, word, colour));
    }

    /// <summary>A star of the sky that twinkles while the letter plays.</summary>
    public static Node Star(Vec2 at, float size = 130, Color? colour = null) =>
        Picture("Star", "Kit/star", at, (size, size), colour ?? Palette.Yellow).Set(star => star.Add(new Stars { stars = star }));

    /// <summary>
    /// Wraps a part of a figure into a node of the scale given, where it looks as before: the height of a mask opens and closes an eye,
    /// and the part inside a node of scale 100 moves by hundreds. A negative scale mirrors the part.
    /// </summary>
    /// <returns>The wrapping node.</returns>
    public static Node Mask(Node part, Vec2 scale)
    {
        var mask = new Node(part.Name + "Mask", at: part.Position) { Scale = scale };
        var place = part.SiblingIndex;
        part.Parent!.Add(mask).SiblingIndex = place;
        mask.Add(part);
        (part.Position, part.Scale) = (Vec2.Zero, (1 / MathF.Abs(scale.X), 1 / MathF.Abs(scale.Y)));
        return mask;
    }

    /// <summary>Puts a part inside a node of scale 100, so that its position is kept in hundreds of canvas units.</summary>
    /// <returns>The part.</returns>
    public static Node InHundreds(Node part)
    {
        Mask(part, (100, 100));
        return part;
    }

    /// <summary>
    /// Places a part whose keys give its position by putting it in a space of its own, so that the key given puts it where it is drawn.
    /// </summary>
    /// <returns>The part.</returns>
    public static Node KeyedAt(Node part, Vec2 key)
    {
        var space = new Node(part.Name + "Space", at: part.Position - key);
        if (part.Parent is { } parent)
        {
            var place = part.SiblingIndex;
            parent.Add(space).SiblingIndex = place;
        }
        space.Add(part).Position = key;
        return part;
    }

    /// <summary>A figure whose parts are in hundreds of canvas units, as the letters' timelines give them.</summary>
    public static Node InUnits(string name, string picture, Vec2 at, float scale = 1) =>
        new(name, at, scale: 100 * scale) { Assets.SpriteFigure(picture) };

    /// <summary>Gives a part a scale of 100, so that its children's positions are kept in hundreds of canvas units.</summary>
    /// <returns>The part.</returns>
    public static Node HundredsWithin(Node part)
    {
        part.Scale *= 100;
        foreach (var child in part.Children)
            (child.Position, child.Scale) = (child.Position / 100, child.Scale / 100);
        return part;
    }

    /// <summary>The picture that a part of a figure shows, to be swapped for another.</summary>
    public static SpriteRenderer Look(Node part) => part.GetAll<SpriteRenderer>().First();

    private static (string Word, Color Colour) Word(string letter) =>
        Letters.All.First(entry => entry.Name == letter) is var found ? (found.Word, found.Colour) : default;

    /// <summary>The capital and small letter in the letter's colour, and below them the word that speaks when touched.</summary>
    private static Node Panel(string letter, string word, Color colour)
    {
        var voice = new AudioSource();
        var title = new Node("Title", scale: TitleScale)
        {
            Reading("Text", word, default, (820, 220), fontSize: 170).Set(text => text.UniformScale = 1 / TitleScale),
        };
        return new Node("Panal", at: (-980, 470), layer: Layer.Middle)
        {
            Reading("Letter", letter + letter.ToLowerInvariant(), (0, 130), (800, 540), fontSize: 500, colour.Darker(0.55f)).Outlined(Color.White, 26),
            new Node("Word", at: (0, -300), size: (900, 250))
            {
                new AlphabetCollideAnim { alphabetTitle = title, audioSource = voice },
                voice,
                Plate("Plate", default, (900, 250), Color.White, radius: 125),
                title,
            }.HitZone(margin: 50),
        };
    }
}
