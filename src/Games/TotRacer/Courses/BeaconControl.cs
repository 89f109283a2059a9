namespace Brightnook.Games.TotRacer;

/// <summary>Its children are the level's beacons in the order of the road; each solved question sends the next one off.</summary>
public sealed class BeaconControl : RaceListener
{
    private int count;

    protected override void Subscribe() => Listen(CarGameEvents.OnPromptPraisePhrase, EndingAnimation);

    private void EndingAnimation()
    {
        if (count == Node.ChildCount)
            return;
        var beacon = Node[count++];
        beacon.Get<Animator>().SetTrigger("Finish");
        beacon.Get<Collider>().Enabled = false;
        Invoke(() => beacon.Active = false, 1);
    }
}
