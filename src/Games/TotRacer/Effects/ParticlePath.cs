namespace Brightnook.Games.TotRacer;

/// <summary>
/// Flies a collected thing to its counter. It moves in its parent's space, the canvas, as the camera rushes on meanwhile.
/// </summary>
public sealed class ParticlePath : Component
{
    private const float Speed = 2;

    private Vec2 initPosition, nextPosition;
    private float animationCount;
    private string pointType = "";

    public void StartAnimation(Vec2 iniPos, Vec2 nextPos, string _pointType)
    {
        (initPosition, nextPosition, pointType, animationCount) = (iniPos, nextPos, _pointType, 0);
        Node.Active = true;
        ParticleAnimation();
    }

    private void ParticleAnimation()
    {
        CancelInvoke(ParticleAnimation);
        Node.Position = Vec2.Lerp(initPosition, nextPosition, animationCount);
        animationCount += Speed / Clock.TicksPerSecond;
        if (animationCount <= 1)
        {
            Invoke(ParticleAnimation, Clock.Delta);
            return;
        }

        Node.Active = false;
        if (pointType == RaceTags.Star)
            CarGameEvents.OnUpdateScoreMethod();
    }
}
