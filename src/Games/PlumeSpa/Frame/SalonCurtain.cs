namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// The salon's curtain: a valance that rises and two drapes that gather towards the sides, about a third of a second each way. The
/// drapes are pinned to the stage's edges, so that they narrow towards them.
/// </summary>
public sealed class SalonCurtain : Component
{
    private const float Speed = 3;
    private const float ValanceRise = 436;

    /// <summary>How far each drape drifts sideways as it gathers, and where it rests once it has.</summary>
    private const float Drift = 50;
    private const float GatheredX = 500;

    private Motion? move;

    /// <summary>The valance, then the left drape and the right one.</summary>
    public Node[] Pieces => [Node["Valance"], Node["LeftSide/Drape"], Node["RightSide/Drape"]];

    public bool IsMoving => move is { IsRunning: true };

    /// <summary>The scene's curtain, closed, above all but the back button. A drape is 2400 wide so that two cover the widest stage.</summary>
    public static Node Build() => new Node("Curtain", layer: Layer.Top)
    {
        new SalonCurtain(),
        new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/curtain-close") },
        new Node("LeftSide") { Drape() }.Pinned(Align.Left),
        new Node("RightSide") { Drape().Set(drape => drape.Scale = (-1, 1)) }.Pinned(Align.Right),
        new Node("Valance")
        {
            Picture("Picture", Salon.Art + "Frame/valance", at: (0, 860)),
            new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/curtain-open") },
        },
    };

    /// <summary>Draws back the curtain from shut, and hides it once it is open.</summary>
    public Motion Open()
    {
        Node.Active = true;
        Node["Valance"].Get<AudioSource>().Play();
        move?.Stop();
        return move = this.Run(Speed * Clock.Delta, Place).Then(() =>
        {
            var (valance, left, right) = (Pieces[0], Pieces[1], Pieces[2]);
            valance.Position = (0, ValanceRise);
            (left.Position, right.Position) = ((-GatheredX, 0), (GatheredX, 0));
            (left.Scale, right.Scale) = ((0, 1), (0, 1));
            Node.Active = false;
        });
    }

    /// <summary>Lets the curtain down from open, and sounds once it is shut.</summary>
    public Motion Close()
    {
        Node.Active = true;
        move?.Stop();
        return move = this.Run(Speed * Clock.Delta, t => Place(1 - t)).Then(() => Node.Get<AudioSource>().Play());
    }

    /// <summary>Shut, at once.</summary>
    public void Shut()
    {
        move?.Stop();
        Node.Active = true;
        Place(0);
    }

    /// <summary>A drape that hangs from its side of the stage, so that it narrows towards that side.</summary>
    private static Node Drape() => new("Drape") { Picture("Picture", Salon.Art + "Frame/drape", at: (1200, 0)) };

    private void Place(float openness)
    {
        var (valance, left, right) = (Pieces[0], Pieces[1], Pieces[2]);
        valance.Position = (0, ValanceRise * openness);
        left.Position = (-Drift * openness, 0);
        right.Position = (Drift * openness, 0);
        left.Scale = (1 - openness, 1);
        right.Scale = (-(1 - openness), 1);
    }
}
