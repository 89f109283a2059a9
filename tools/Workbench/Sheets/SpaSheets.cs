using Brightnook.Workbench.Scenes;
using Brightnook.Games.PlumeSpa;

namespace Brightnook.Workbench.Sheets;

/// <summary>The foot spa after each of its fourteen states, played from the start by the finger.</summary>
internal sealed class SalonFootStates() : Sheet("PlumeSpa", "foot")
{
    public override int Columns => 4;

    public override IEnumerable<Shot> Shots => Enumerable.Range(0, 14).Select(state => new Shot($"After state {state}", Salon.Foot)
    {
        Then = child =>
        {
            child.WashFeetUpTo(Math.Min(state, 11));
            if (state >= FootSpaControl.Stickers)
                child.StickOnFeet();
            if (state >= FootSpaControl.Colours)
                child.PaintToenails();
            child.Wait(Shot.SettlingSeconds);
        },
    });
}

/// <summary>The body spa after each of its eighteen states, played from the start by the finger.</summary>
internal sealed class SalonBodyStates() : Sheet("PlumeSpa", "body")
{
    public override int Columns => 4;

    public override IEnumerable<Shot> Shots => Enumerable.Range(0, 18).Select(state => new Shot($"After state {state}", Salon.Body)
    {
        Then = child =>
        {
            child.TreatBackUpTo(state);
            child.Wait(1);
        },
    });
}

/// <summary>Both hands with all ten nails in each shape, painted in every polish across the sheet, a decoration on each.</summary>
internal sealed class SalonNailLooks() : Sheet("PlumeSpa", "nails")
{
    public override int Columns => 3;

    public override IEnumerable<Shot> Shots =>
        Enumerable.Range(0, 5).SelectMany(shape => Enumerable.Range(0, 2).Select(set => new Shot($"Shape {shape}, polishes {set * 6} on", () => Hands(shape, set))));

    private static Node Hands(int shape, int set)
    {
        var index = 0;
        return NailHands.Hands("Hands", default, digit =>
        {
            var polish = NailScene.Polishes[(set * 6 + index) % NailScene.Polishes.Length];
            var deco = NailStyle.Decorations[(shape * 2 + set + index++) % NailStyle.Decorations.Length];
            var picture = Assets.Sprite(NailScene.Art + $"Shape/{shape}-{(digit.IsThumb ? "thumbnail" : "nail")}");
            var painted = WorkTexture.Of(picture, 4);
            for (var y = 0; y < painted.Height; y++)
                for (var x = 0; x < painted.Width; x++)
                    painted.Texture[x, y] = WorkTexture.WithAlphaOf(polish, painted.Texture[x, y]);
            painted.Apply();
            var nail = new Node(digit.Name, size: picture.Size) { new Image(painted.Sprite) };
            nail.Add(new Node("Deco", (0, 6), size: (28, 28)) { new Image(Assets.Sprite("stock/" + deco)) { KeepAspect = true } });
            return NailHands.Place(nail, digit);
        }).Set(hands => hands.UniformScale = 1.4f);
    }
}
