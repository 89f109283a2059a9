using Brightnook.Games.Occupation;

namespace Brightnook.Tests.Occupation;

public sealed class DentistTests
{
    [Fact]
    public void The_dentist_brushes_every_spot_off_and_the_patient_smiles() => Play.Scene(OccupationFamily.Lobby, child =>
    {
        child.ChooseJob("Dentist");
        child.Dress();

        var job = child.WaitUntilFound<DentistControl>();
        child.WaitUntil("the mouth is open", () => !job.animationLock);
        child.WaitToHear("Aaaah");
        child.Snapshot("the open mouth");

        // Let go away from the teeth, the brush goes back and nothing is cleaned.
        child.Drag("Care/Item", child.Find("Care/Item").WorldPosition + (2, 3));
        Assert.True(child.CanSee("Care/Item"));
        Assert.Equal(22, job.StepsLeft);

        // The brush sits up and to the left of the finger.
        var reach = new Vec2(2.5f, -2.5f);
        var spots = child.Sees("Care/Dirt*").Select(dirt => dirt.WorldPosition + reach).ToList();
        child.Drag([child.Find("Care/Item").WorldPosition, .. spots.SelectMany(spot => new[] { spot, spot + (0.1f, 0), spot })]);
        child.WaitForEnding();
        Assert.Equal(0, job.StepsLeft);
        Assert.Empty(child.Sees("Care/Dirt*"));
        child.Snapshot("clean teeth");
    });
}
