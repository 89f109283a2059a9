namespace Brightnook.Games.Counting;

/// <summary>The train that spells a number's word, a letter a wagon. The longer the word, the smaller the train.</summary>
public sealed class NumberTrain : Component
{
    /// <summary>Enough for "diecinueve".</summary>
    public const int Wagons = 10;

    private const string Art = "Counting/Counting123/";
    private const float WagonLength = 400;
    private const float CouplingX = 100;
    private const float HeightOverRails = 300;
    private const float OffStage = 3000;
    private const float DegreesPerUnit = 0.6f;

    private static readonly string[] Paints = ["green", "orange", "purple", "pink", "blue"];

    /// <summary>They shake as it passes.</summary>
    public Node? shrubs;

    /// <summary>The node "Train", out of sight to the right; its parent's origin is on the rails.</summary>
    public static Node Build() => new("Train", at: (OffStage, HeightOverRails))
    {
        new NumberTrain(),
        new AudioSource { Clip = Assets.Clip(Art + "Sounds/train") },
        new Node("Body") { Enumerable.Range(0, Wagons).Reverse().Select(Wagon) },
        Figure("Engine", Art + "engine", at: (-220, 8)),
    };

    /// <summary>Couples a wagon for each letter, and at least two.</summary>
    /// <returns>Where the train must stand for the word to be in the middle.</returns>
    public float Spell(string word)
    {
        foreach (var (place, wagon) in Node["Body"].Children.Reverse().Index())
        {
            wagon.Active = place < Math.Max(word.Length, 2);
            wagon["Text"].Get<Text>().Value = place < word.Length ? $"{word[place]}" : "";
        }
        var scale = 1 - 0.5f * (word.Length - 1) / (Wagons - 1);
        (Node.UniformScale, Node.Y) = (scale, HeightOverRails * scale);
        return -scale * (WagonLength * word.Length / 2 + CouplingX);
    }

    public Motion Arrive(string word) => Drive(OffStage, Spell(word));

    public Motion Leave() => Drive(Node.X, 2 * Node.X - OffStage);

    private static Node Wagon(int place) =>
        Figure($"Wagon{place}", Art + "wagon-" + Paints[place % Paints.Length], at: (CouplingX + WagonLength * (place + 0.5f), 8))
            .With(Reading("Text", "", at: (0, 30), size: (290, 400), fontSize: 290));

    private Motion Drive(float from, float to)
    {
        var sound = Node.Get<AudioSource>();
        var wheels = Node.Subtree().Where(part => part.Name.StartsWith("Wheel", StringComparison.Ordinal)).ToArray();
        var shake = this.Swing(1 / 15f, ShakeShrubs, Motion.Forever);
        sound.Play();
        return this.Run(1 / 120f, t =>
        {
            Node.X = Maths.Lerp(from, to, t);
            foreach (var wheel in wheels)
                wheel.Rotation = -Node.X * DegreesPerUnit;
        }).Then(() =>
        {
            shake.Stop();
            ShakeShrubs(0);
            sound.Stop();
        });
    }

    private void ShakeShrubs(float t)
    {
        foreach (var shrub in shrubs?.Children ?? [])
            shrub.UniformScale = 1 + 0.02f * t;
    }
}
