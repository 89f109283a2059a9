namespace Brightnook.Games.LionGame;

/// <summary>
/// Two to four shapes fly in; mode 0 asks for the one with so many sides, mode 1 for the one of a colour. The child taps it. In the
/// sides game the right shape then comes to the middle and its sides are counted aloud.
/// </summary>
public sealed class SidesShapesControl : LionSmallGame
{
    public const string Prefab = "SidesShapes";

    /// <summary>By lion level: the most sides that are drawn, and how many shapes show.</summary>
    private static readonly (int MaxSides, int Count)[] Levels = [(5, 2), (5, 3), (10, 3), (10, 4), (10, 4)];

    private const float FlySpeed = 1.5f;

    /// <summary>How far bigger shapes are lifted for each time their size, so that their names keep clear of the board's edge.</summary>
    private const float Rise = 240;

    public Node objects = null!;
    public Text missionTitle = null!;
    public Node numberSidesText = null!;
    public Node colorText = null!;
    public Node shapesSpawnPos = null!;
    public Node shapeSpriteObject = null!;
    public Node endingShapeSides = null!;
    public Node board = null!;

    private readonly List<int> shownSides = [];

    /// <summary>The asked number of sides, 3 to 10.</summary>
    public int randomQuestion { get; private set; }

    /// <summary>The place of the right shape.</summary>
    public int randomCorrectIndex { get; private set; }

    public string selectedShapes { get; private set; } = "";

    public string selectedColor { get; private set; } = "";

    public int spawnShapeCount => Levels[Level - 1].Count;

    /// <summary>The sides of the shapes in their places, in order.</summary>
    public IReadOnlyList<int> ShownSides => shownSides;

    private int maxNumber => Levels[Level - 1].MaxSides + 1;

    public int GetRandomCorrectIndex() => randomCorrectIndex;

    /// <summary>The lion cheers; the right shape alone turns into the middle, grown, and then the sides are counted, or not.</summary>
    public void CorrectAnimation()
    {
        var seconds = CheerLion();
        Invoke(PlayIdleAnimation, seconds);
        StartRoutine(ShowAnswer());
    }

    protected override void Begin()
    {
        LoadNumbers();
        foreach (var place in objects.Children)
            place.Active = false;
        numberSidesText.Active = colorText.Active = false;
        PlayIdleAnimation();
        SpawnShapesMode();
    }

    private void SpawnShapesMode()
    {
        do
            randomQuestion = Dice.Range(Shapes.Fewest, maxNumber);
        while (gameMode == 1 && randomQuestion == Shapes.Most);
        randomCorrectIndex = Dice.Range(0, spawnShapeCount);
        selectedShapes = Shapes.selectShapes(randomQuestion);
        if (gameMode == 0)
        {
            numberSidesText.Active = true;
            numberSidesText["Text"].Get<Text>().Value = $"{randomQuestion}";
            missionTitle.Value = $"Find the Shape with {randomQuestion} sides";
        }
        else
        {
            selectedColor = Shapes.selectColors(selectedShapes);
            colorText.Active = true;
            colorText["Text"].Get<Text>().Value = selectedColor;
            colorText["Sheet"].Get<Box>().Color = Shapes.Colour(randomQuestion);
            colorText["Text"].Get<Text>().Color = randomQuestion == 7 ? Palette.Ink : Color.White;
            missionTitle.Value = $"Find the Shape with {selectedColor} color";
        }

        var (scale, spacing, boardWidth) = SidesShapesTemplate.Layout(spawnShapeCount);
        board.Size = (boardWidth, board.Size.Y);
        shownSides.Clear();
        for (var index = 0; index < spawnShapeCount; index++)
        {
            var sides = randomQuestion;
            if (index != randomCorrectIndex)
            {
                do
                    sides = Dice.Range(Shapes.Fewest, maxNumber);
                while (sides == randomQuestion || shownSides.Contains(sides) || (gameMode == 1 && sides == Shapes.Most));
            }
            shownSides.Add(sides);
            var place = objects[index];
            place["Shape"].Get<Image>().Sprite = Assets.Sprite(Shapes.Picture(sides));
            place["Name"].Get<Text>().Value = Shapes.selectShapes(sides);
            place["Shape"].Active = place["Name"].Active = false;
            place.Active = true;
            (place.X, place.Y, place.UniformScale, place.Rotation) = ((index - (spawnShapeCount - 1) / 2f) * spacing, (scale - 1) * Rise, scale, 0);
        }
        lionGameControl.TransitionOpen();
        StartRoutine(FlyIn());
    }

    private IEnumerable<Wait> FlyIn()
    {
        yield return Wait.Seconds(0.8f);
        var carrier = shapeSpriteObject;
        for (var index = 0; index < spawnShapeCount; index++)
        {
            var place = objects[index];
            carrier.Get<Image>().Sprite = place["Shape"].Get<Image>().Sprite;
            carrier.Active = true;
            var (from, to) = (carrier.Parent!.ToLocal(shapesSpawnPos.WorldPosition), carrier.Parent!.ToLocal(place.WorldPosition));
            yield return this.Run(FlySpeed * Clock.Delta, t =>
            {
                carrier.Position = Vec2.Lerp(from, to, t);
                carrier.Rotation = -360 * t;
                carrier.UniformScale = Maths.Lerp(0.3f, place.UniformScale, t);
            });
            carrier.Active = false;
            place["Shape"].Active = place["Name"].Active = true;
            place["Shape"].Punch(0.15f);
            Sound($"LionGame/Sounds/land{index + 1}");
        }

        // The sides are said with the number voices, which may still be on their way; if they never come, the numbers are silent.
        yield return Wait.Until(() => NumbersSettled);
        var question = gameMode == 0
            ? new[] { LionVoice.Clip("shape_find_with"), NumberVoice(randomQuestion), LionVoice.Clip("shape_sides") }
            : [LionVoice.Clip("shape_find_the"), LionVoice.Clip("colour_" + selectedColor), LionVoice.Clip("shape_" + selectedShapes)];
        yield return SayAll(question);
        lionGameControl.unlockAnimation();
    }

    private IEnumerable<Wait> ShowAnswer()
    {
        var right = objects[randomCorrectIndex];
        foreach (var place in objects.Children)
            place.Active = place == right;
        right["Name"].Active = false;
        numberSidesText.Active = colorText.Active = false;

        var (from, scale) = (right.Position, right.UniformScale);
        var to = objects.ToLocal(endingShapeSides.WorldPosition);
        yield return this.Run(Clock.Delta, t =>
        {
            right.Position = Vec2.Lerp(from, to, t);
            right.UniformScale = Maths.Lerp(scale, SidesShapesTemplate.Grown, t);
            right.Rotation = -360 * t;
        });
        yield return Wait.Seconds(1);

        if (gameMode == 1)
        {
            Say(LionVoice.Clip("shape_" + selectedShapes));
            yield return Wait.Seconds(3);
            LoadNextGame();
            yield break;
        }

        yield return SayAll(LionVoice.Clip("shape_" + selectedShapes), LionVoice.Clip("shape_has"));
        right.Active = false;
        var drawing = endingShapeSides[selectedShapes];
        drawing.Active = true;
        foreach (var (side, marker) in drawing["Markers"].Children.Index())
        {
            yield return Wait.Seconds(0.5f);
            drawing["Sides"][side].Active = true;
            marker.Active = true;
            marker.PopIn();
            Say(NumberVoice(side + 1));
            yield return Wait.Seconds(1);
        }
        Say(LionVoice.Clip("shape_sides"));
        yield return Wait.Seconds(2);
        LoadNextGame();
    }

    private void LoadNextGame()
    {
        clearCache();
        lionGameControl.LoadNextGame();
    }
}
