/*
 * Moves the vehicle along Z and adjusts the shared scrollSpeed. During the countdown Update only
 * places the vehicle; afterwards it brakes or accelerates, recomputes the target in speed, and
 * checks for a crash. TriggerBoost starts a coroutine that writes scrollSpeed as well: it jumps
 * above the target, holds for the boost's length and blends back. Update raises scrollSpeed only
 * while it is below the target, so the boost's excess stays until Space or the coroutine takes it
 * away.
 */
using System.Collections;
using Common.Audio;
using Common.Managers;
using Gameplay.Audio;
using Platform.Audio;
using Platform.Input;
using Platform.Physics;
using Platform.Rendering;
using UEM;
using static TrafficRacer.GameplayState;

namespace Cars;

/// The racer vehicle's speed: it rolls in during the countdown, then holds its depth while the road's speed follows
/// a target that grows with the time played; Space brakes, a boost adds its bonus and fades out.
public class CarSpeedController : CarComponent
{
    public const float CAR_POSITION_Z = 15;
    public const float BOOST_DECLINE_DURATION = 2;
    public const float SPEED_INCREASE_PER_SECOND = 0.15f;
    public const float BRAKES_POWER = 3;
    public const float ACCELERATION = 1.5f;
    public const float MIN_SCROLL_SPEED = 2;
    public const float BOOST_START_DELAY = 0.05f;
    public const float BOOST_TRIGGER_GROWTH = 1.5f;
    // Pushed back this far, the vehicle is under the traffic.
    public const float CRASH_Z = 10;
    public const float WRECK_SLIDE_SPEED = 18;

    public ParticleEmitter? boostParticles;
    public float speed;
    public bool boosted;
    public float CarSpeedIncreaseMultiplier = 1;
    public AudioSource? carAudioSource;
    private Routine? boostRoutine;
    public BoxCollider? triggerCollider;
    public Vector3 initialTriggerSize;

    protected override void Start()
    {
        speed = car.carConfig?.highSpeed ?? 0;
        carAudioSource ??= GetComponent<AudioSource>();
        if (carAudioSource != null) carAudioSource.Clip = Manager.GetIfPresent<ClipsManager>()?.GetClipFor(GameSound.ACCELERATION_LOW);
        boostParticles?.Stop();
        // The size is saved before a boost can enlarge the box, so there is a fixed value to
        // return to.
        triggerCollider = GetComponents<BoxCollider>().FirstOrDefault(c => c.IsTrigger);
        if (triggerCollider != null) initialTriggerSize = triggerCollider.Size;
    }

    protected override void Update()
    {
        if (car.gameplay is not { } gameplay) return;
        var dt = Time.DeltaTime;
        var position = Transform.Position;
        if (gameplay.countDown > 0)
        {
            // The fraction runs from 1 down to 0, so Z goes from 0 to 15 and is 7.5 half-way
            // through.
            Transform.Position = position with { Z = float.Lerp(CAR_POSITION_Z, 0, gameplay.countDown / TrafficRacer.GameplayState.COUNTDOWN) };
            return;
        }
        // Braking takes precedence over accelerating and stops at MIN_SCROLL_SPEED, so the road
        // keeps moving.
        if (Input.GetKey(KeyCode.Space)) scrollSpeed = MathF.Max(MIN_SCROLL_SPEED, scrollSpeed - BRAKES_POWER * dt);
        else if (scrollSpeed < speed) scrollSpeed += ACCELERATION * dt;
        // With a highSpeed of 20 and a multiplier of 1, 60 seconds of play give 0.15 * 60 + 20 =
        // 29. The lines above still used the previous frame's target.
        speed = CarSpeedIncreaseMultiplier * SPEED_INCREASE_PER_SECOND * (Time.Elapsed - gameplay.gameplayStart) + (car.carConfig?.highSpeed ?? 0);
        // Drifts back at one unit per second and rests once within one unit, so it doesn't jitter
        // around the exact depth: pushed to 12, it settles near 14.
        if (MathF.Abs(position.Z - CAR_POSITION_Z) > 1)
            Transform.Position = position with { Z = position.Z + MathF.Sign(CAR_POSITION_Z - position.Z) * dt };
        // Reached only after the countdown, whose roll-in passes through depths below CRASH_Z
        // itself.
        if (Transform.Position.Z < CRASH_Z) car.CrashCar();
        if (car.crash) Transform.Position -= Transform.Forward * (WRECK_SLIDE_SPEED * dt);
    }

    /// Starts a boost, or starts a running one again from its beginning.
    public void TriggerBoost()
    {
        // Two boosts running together would both write scrollSpeed, and the older would end the
        // newer one's effects early.
        StopRoutine(boostRoutine);
        boostRoutine = StartRoutine(Boost());
    }

    private IEnumerator Boost()
    {
        // Set before the delay, so the stronger steering gain and the smaller lean begin ahead of
        // the speed jump.
        boosted = true;
        car.cameraController?.BoostShake(0.008f);
        var engine = GetComponent<Gameplay.EngineSoundsBasedOnVelocity>();
        engine?.StartBoost(GameSound.ACCELERATION_HIGH.ToString().ToLowerInvariant());
        yield return new WaitForSeconds(BOOST_START_DELAY);

        // Read once, so the decline starts from the same bonus that the jump added.
        var bonus = car.carConfig?.boostSpeed ?? 0;
        UniversalEventsMagistral.Instance.RaiseEvent(new TrafficBoostStarted(), this, UniversalEventsMagistral.EventLifeTime.OneTime);
        car.gameplay?.EnableBoostVignette(true);
        boostParticles?.Play();
        scrollSpeed = speed + bonus;
        if (triggerCollider != null) triggerCollider.Size *= BOOST_TRIGGER_GROWTH;
        Car.FPCameraAnimator()?.SetBool("Boost", true);
        yield return new WaitForSeconds(car.carConfig?.boostLength ?? 0);

        UniversalEventsMagistral.Instance.RaiseEvent(new TrafficBoostEnded(), this, UniversalEventsMagistral.EventLifeTime.OneTime);
        car.gameplay?.EnableBoostVignette(false);
        boostParticles?.Stop();
        engine?.EndBoost();
        Car.FPCameraAnimator()?.SetBool("Boost", false);
        car.cameraController?.EndBoost();
        boosted = false;
        // Assigns the saved size instead of dividing, so the result doesn't depend on how often
        // the box was enlarged.
        if (triggerCollider != null) triggerCollider.Size = initialTriggerSize;
        var declineEnd = Time.Elapsed + BOOST_DECLINE_DURATION;
        while (Time.Elapsed < declineEnd)
        {
            // Uses the current target each frame, because speed keeps growing meanwhile. With one
            // of the two seconds left, half of the bonus remains.
            scrollSpeed = float.Lerp(speed, speed + bonus, (declineEnd - Time.Elapsed) / BOOST_DECLINE_DURATION);
            yield return new WaitForEndOfFrame();
        }
        scrollSpeed = speed;
        boostRoutine = null;
    }
}
