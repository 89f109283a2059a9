namespace Brightnook.Games.Cooking;

/// <summary>The second container takes a flavour of its own, or the same again. The step waits for the flavour's name.</summary>
internal sealed class SecondFlavourStep(PanelMenu menu) : PanelStep(menu)
{
    private const float FillSeconds = 1;

    protected override void Place(int item, bool isDrag)
    {
        var recipe = (CookingIceControl)Recipe;
        HeldButton!.Active = false;
        if (!isDrag)
            Panel.selectedAudio();
        recipe.FillContainer(1, item);

        var flavour = recipe[IceCreamScene.MachineBase]["Container2/Window/Flavour"];
        flavour.Position = (0, -200);
        flavour.MoveTo((0, 150), FillSeconds, Ease.OutQuad);
        recipe.Effects.Play(Pantry.Clip(IceCream.PourSounds, 2));
        Finish(Math.Max(recipe.SayFlavour(item), FillSeconds), panelOut: 0.5f);
    }
}
