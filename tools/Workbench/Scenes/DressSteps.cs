using Brightnook.Driver;
using Brightnook.Games.PlumeSpa;

namespace Brightnook.Workbench.Scenes;

/// <summary>What a child does in the dressing room, step by step; the playthroughs, the sheets and the bench share its moves.</summary>
public static class DressSteps
{
    /// <summary>From the scene after the hair salon, or the lobby, to the dressing room by way of the lobby's last level.</summary>
    public static void ToDressingRoom(this Child child)
    {
        child.WaitUntil("the visit has gone on", () => !child.IsIn(Salon.Hair));
        if (!child.IsIn(Salon.Lobby))
        {
            child.WaitUntil("the next scene takes touches", () => child.CanTouch("BackButton/Back"));
            child.Repeat("the lobby opens", () => child.IsIn(Salon.Lobby), () =>
            {
                child.GoBackOnce();
                child.Wait(1);
            });
        }
        child.WaitUntil("the column stands", () => child.CanSee("Play") || child.CanSee("Locked") || child.CanSee("PlayNew"));
        while (SalonMainControl.CurrentState < 6)
        {
            child.Drag(Spot.OnStage(0, -500), Spot.OnStage(0, 300));
            child.WaitUntil("the column stands", () => child.CanSee("Play") || child.CanSee("Locked"));
        }
        child.Enter("Play");
        child.WaitForScene(Salon.Dress);
    }

    /// <summary>Waits until a cupboard stands in place beside her.</summary>
    public static Node WaitForCupboard(this Child child, string step)
    {
        var node = child.WaitForStep(step);
        child.WaitUntil("the cupboard has slid in", () => node["Cupboard"].X == 600);
        return node;
    }

    /// <summary>Carries an item of the cupboard onto her and lets go there.</summary>
    public static void PutOn(this Child child, string item) =>
        child.Drag(child.Find($"Cupboard/*/{item}"), child.Find("Customer/Body").WorldPosition + new Vec2(0, 1));

    /// <summary>Closes the cupboard that stands beside her.</summary>
    public static void CloseCupboard(this Child child) => child.Tap("Cupboard/Confirm/Button");

    /// <summary>Puts a top and a bottom on her, then a dress over them.</summary>
    public static void Dress(this Child child, int dress = 3)
    {
        child.WaitForCupboard("DressStyle");
        child.Tap("Modes/OutfitMode");
        child.PutOn("top-1");
        child.PutOn("bottom-0");
        child.Tap("Modes/DressMode");
        child.PutOn($"dress-{dress}");
        child.CloseCupboard();
    }

    /// <summary>A crown, earrings and a necklace.</summary>
    public static void Adorn(this Child child, int look = 0)
    {
        child.WaitForCupboard("DecoStyle");
        child.PutOn($"head-{look % 6}");
        child.PutOn($"earrings-{(look + 2) % 6}");
        child.PutOn($"necklace-{(look + 1) % 6}");
        child.CloseCupboard();
    }

    /// <summary>Chooses a place, takes her photo there and waits until it is shown; the green button then ends the dress-up.</summary>
    public static FinalDress TakePhoto(this Child child, string place = "beach")
    {
        var step = child.WaitForStep("FinalDress").Get<FinalDress>();
        var button = child.WaitFor($"Places/Viewport/Content/{place}");
        var view = child.Find("Places/Viewport");
        var bottom = view.WorldPosition.Y - view.Size.Y / Salon.UnitsPerWorld + 0.6f;
        child.Repeat($"the {place} is in the list's window", () => button.WorldPosition.Y > bottom, () =>
        {
            child.Drag(view.WorldPosition + new Vec2(0, -5), view.WorldPosition + new Vec2(0, -2));
            child.WaitUntilStill(button);
        });
        child.TapUntil($"Places/Viewport/Content/{place}", $"the {place} is chosen",
            () => child.Find("Canvas/Background").Get<Image>().Sprite?.Name == place);
        child.TapUntil("PhotoButton", "the photo is taken", () => step.IsTaken);
        child.WaitFor("MainButton");
        return step;
    }

    public static void Shoe(this Child child, int pair = 3)
    {
        child.WaitForCupboard("ShoesStyle");
        child.PutOn($"shoes-{pair}");
        child.CloseCupboard();
    }
}
