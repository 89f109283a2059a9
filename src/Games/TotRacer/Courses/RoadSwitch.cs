namespace Brightnook.Games.TotRacer;

/// <summary>A trigger that turns a piece of the road on, or off, as the car passes. The piece starts off.</summary>
public abstract class RoadSwitch(bool isOn) : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == RaceTags.Player)
            Switch(isOn);
    }

    /// <summary>Enables this trigger and its twin at the piece's other end.</summary>
    public void EnableBothOnOffCollider()
    {
        foreach (var trigger in Node.Parent!.GetAll<RoadSwitch>())
            trigger.Node.Get<Collider>().Enabled = true;
    }

    protected abstract void Switch(bool on);

    protected override void Start()
    {
        Switch(false);
        EnableBothOnOffCollider();
    }
}

public sealed class SpeedUpDetection(AreaForce speedUpArea, Collider speedUpBoxCollider, bool isOn) : RoadSwitch(isOn)
{
    protected override void Switch(bool on) => speedUpArea.Enabled = speedUpBoxCollider.Enabled = on;
}

public sealed class RampColliderDetection(Collider rampCollider, bool isOn) : RoadSwitch(isOn)
{
    protected override void Switch(bool on) => rampCollider.Enabled = on;
}
