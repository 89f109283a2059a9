/*
 * Sorts contacts by the other node's tag: solid ones stop the car or kick an obstacle, while
 * triggers raise race events or go to the pickups or the pond. A speed-up also starts a countdown
 * to ResumeSpeed, which leaving the pad in time restarts and leaving a slow-down zone cuts short.
 * Tags without a case are ignored.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>On the car's body: turns what it meets into race events.</summary>
public sealed class CarCollission : Component, ITriggerHandler, ICollisionHandler
{
    public const float BarToFinish = 0.9f;
    private const float BoostSeconds = 3;

    public Slider progressSlider = null!;
    public Pickups pickups = null!;

    private int questionsMet;

    public void OnCollisionEnter(Collider other)
    {
        if (other.Node.Tag is RaceTags.Ground or RaceTags.Wall)
            Node.Get<Body>().Stop();
        else if (other.Node.Tag == RaceTags.Obstacle)
            other.Node.Get<Obstacle>().Kick();
    }

    public void OnTriggerEnter(Collider other)
    {
        switch (other.Node.Tag)
        {
            // Once all slots are used the guard fails and no other case matches, so further
            // question triggers do nothing.
            case RaceTags.Question when questionsMet < QuestGenerator.Slots:
                questionsMet++;
                CarGameEvents.AnswerQuestionMethod();
                break;
            case RaceTags.SpeedUp:
                CarGameEvents.OnSpeedUpMethod();

                // A car that never leaves the pad must get its controls back too.
                Reinvoke(ResumeSpeed, BoostSeconds);
                break;
            case RaceTags.SlowDown:
                CarGameEvents.OnSlowDownMethod();
                break;
            case RaceTags.Point or RaceTags.Star:
                pickups.Collect(other.Node);
                break;
            case RaceTags.FinalRoad:
                ReachFinish();
                break;
            case RaceTags.Water:
                other.Node.Get<Pond>().Splash(Node);
                break;
        }
    }

    public void OnTriggerExit(Collider other)
    {
        switch (other.Node.Tag)
        {
            case RaceTags.FinalRoad when progressSlider.Value < 1:
                CarGameEvents.ExitIncompleteLevelMethod();
                break;
            // A car that leaves after 1 second is boosted for 4 in all; once the countdown has run
            // out, leaving changes nothing.
            case RaceTags.SpeedUp when IsInvoking(ResumeSpeed):
                Reinvoke(ResumeSpeed, BoostSeconds);
                break;
            case RaceTags.SlowDown:
                ResumeSpeed();
                break;
        }
    }

    private void ReachFinish()
    {
        Log.Write($"FinalRoad progressSlider.value :{progressSlider.Value}");
        // A bar at exactly 0.9 ends the game; 0.89 reports an incomplete level.
        if (progressSlider.Value >= BarToFinish)
            CarGameEvents.OnEndGameMethod();
        else
            CarGameEvents.IncompleteLevelMethod();
    }

    private void ResumeSpeed()
    {
        // Drops a countdown still pending when a slow-down zone calls this, or the event would be
        // raised again later.
        CancelInvoke(ResumeSpeed);
        CarGameEvents.OnResumeSpeedMethod();
    }
}
