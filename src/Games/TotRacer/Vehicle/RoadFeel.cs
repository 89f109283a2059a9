/*
 * Each frame fades the shadow by wheel contact, sets pitch and volume from the body's speed, and
 * picks a clip from the surfaces the two wheels remember. As those outlast a jump, the sound goes
 * on in the air while the shadow fades.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>What shows that a car is on the road: the sound of the surface under both wheels, rising with speed, and its shadow.</summary>
public sealed class RoadFeel : Component
{
    private const float FullSpeed = 32;
    private const float ShadowFadeRate = 8;

    public CarTyreCollision FwheelCollision = null!, BwheelCollision = null!;
    public AudioSource engineAudioSource = null!;
    public Renderer shadow = null!;

    private readonly AudioClip onGroundSfx = Art.Sound("ground");
    private readonly AudioClip onCaveSfx = Art.Sound("cave");
    private readonly AudioClip onRockSfx = Art.Sound("rock");

    protected override void Update()
    {
        var isDown = FwheelCollision.IsTouching && BwheelCollision.IsTouching;
        // At 8 per second a full fade takes an eighth of a second.
        shadow.Alpha = Maths.MoveTowards(shadow.Alpha, isDown ? 1 : 0, ShadowFadeRate * Clock.Delta);

        // Speed 16 gives a pace of 0.5, and so pitch 1.1 and volume 0.675.
        var pace = Node.Get<Body>().Velocity.Length / FullSpeed;
        engineAudioSource.Pitch = 0.8f + 0.6f * pace;
        engineAudioSource.Volume = GameTime.isPaused ? 0 : Maths.Lerp(0.35f, 1, pace);

        var clip = CheckTyreCollision();
        if (clip is null)
            engineAudioSource.Stop();
        else if (clip != engineAudioSource.Clip || !engineAudioSource.IsPlaying)
            engineAudioSource.Play(clip);
    }

    /// <summary>
    /// Both wheels must agree: front on ground and back on rock gives null, which stops the sound.
    /// </summary>
    private AudioClip? CheckTyreCollision() =>
        FwheelCollision.CheckTyreOnGround() && BwheelCollision.CheckTyreOnGround() ? onGroundSfx
        : FwheelCollision.CheckTyreInCave() && BwheelCollision.CheckTyreInCave() ? onCaveSfx
        : FwheelCollision.CheckTyreOnRock() && BwheelCollision.CheckTyreOnRock() ? onRockSfx
        : null;
}
