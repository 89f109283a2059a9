namespace Brightnook.Games.VAD;

/// <summary>
/// One of the sixteen animals of the quiz: its name (which names its pictures, voices and sounds), its food, and where it stands in
/// its home. The order of <see cref="All"/> is that of the three labels and of the homes' slots.
/// </summary>
/// <param name="At">The middle of the animal in its home, in canvas units.</param>
/// <param name="Size">How big it is drawn there.</param>
public sealed record Animal(string Name, string Picture, string Food, string FoodPicture, Vec2 At, float Size)
{
    public static readonly IReadOnlyList<Animal> All =
    [
        new("cow", "stock/cow", "hay", "VAD/Food/hay", (-1400, -330), 700),
        new("horse", "stock/horse", "apple", "stock/red-apple", (-500, -250), 700),
        new("mouse", "stock/mouse", "cheese", "stock/cheese-wedge", (280, -170), 280),
        new("cat", "stock/cat", "milk", "stock/glass-of-milk", (900, -350), 520),

        new("hen", "stock/rooster", "corn", "stock/ear-of-corn", (-1400, -140), 460),
        new("dog", "stock/dog", "bone", "stock/bone", (-450, -420), 520),
        new("rabbit", "stock/rabbit", "carrot", "stock/carrot", (320, -370), 440),
        new("pig", "stock/pig", "potato", "stock/potato", (850, -530), 540),

        new("bear", "stock/bear", "honey", "stock/honey-pot", (-1350, -320), 600),
        new("squirrel", "stock/chipmunk", "chestnut", "stock/chestnut", (-250, 250), 320),
        new("bird", "stock/bird", "worm", "stock/worm", (500, 440), 300),
        new("frog", "stock/frog", "fly", "stock/fly", (900, -590), 380),

        new("lion", "stock/lion", "meat", "stock/meat-on-bone", (-1350, 150), 560),
        new("monkey", "stock/monkey", "banana", "stock/banana", (-100, 420), 400),
        new("elephant", "stock/elephant", "peanuts", "stock/peanuts", (350, -440), 640),
        new("giraffe", "stock/giraffe", "leaves", "stock/herb", (800, -290), 780),
    ];

    /// <summary>The picture that it shows while food or its home is near: its mouth wide open.</summary>
    public string Hungry => "VAD/Animals/" + Name;
}

/// <summary>One of the four homes of the quiz, each of four animals, in the order of the templates.</summary>
/// <param name="Name">The template's root, and so the habitat object's name before "(Clone)".</param>
public sealed record Habitat(string Name, string Music, int First)
{
    public static readonly IReadOnlyList<Habitat> All =
    [
        new("FarmIn", "VAD/BGM/barn", 0),
        new("FarmOut", "VAD/BGM/yard", 4),
        new("Forest", "VAD/BGM/forest", 8),
        new("Savannah", "VAD/BGM/savannah", 12),
    ];

    public string Key => $"Assets/Games/VAD/Prefs/{Name}.template";

    public string Picture => "VAD/Habitats/" + Name;

    public IEnumerable<Animal> Animals => Animal.All.Skip(First).Take(4);
}
