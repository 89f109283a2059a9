namespace Brightnook.Games.Cooking;

/// <summary>The child chooses a plate for each slice in turn, and the table moves on to the next.</summary>
internal sealed class ServeStep(Node food)
    : PanelStep(new PanelMenu("cookinggame_panelplates", Pantry.Pictures(Pizza.Plates), "Plates", food[0]) { CarriedScale = 0.6f })
{
    private int stateCount;

    protected override void Place(int item, bool isDrag)
    {
        var slice = food[stateCount++].Show(Menu.Items[item]);
        slice.Get<Collider>().Enabled = false;
        Recipe.Effects.Play(Pantry.Clip(Pizza.PlateSounds));
        if (stateCount == food.ChildCount)
        {
            Finish(2, panelOut: 0.5f);
            return;
        }

        LockFor(1);
        Animate();
        food[stateCount].Get<Collider>().Enabled = true;
    }
}
