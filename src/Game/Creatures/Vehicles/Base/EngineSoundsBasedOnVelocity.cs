/*
 * Each physics step reads the body's speed through VehicleMotion, and from it starts or stops the
 * engine source and sets its volume and pitch. Awake has to find that source first, since without
 * one both the step and PlayAtVolume do nothing. StartBoost and EndBoost handle a second source of
 * their own, with isBoosted as the guard between them.
 */
using Common.Audio;
using Common.Managers;
using Platform.Audio;
using Platform.Physics;

namespace Gameplay;

/// The engine's loop: on while the vehicle rolls and is driven, louder up to a speed of 3 and higher with the speed;
/// a boost loop can run beside it.
public class EngineSoundsBasedOnVelocity : Behaviour
{
    public const float SPEED_TO_PLAY_FULL_VOLUME = 3f;
    public const float SPEED_TO_STOP_ENGINE_SOUNDS = 0.5f;
    public const float MAX_PITCH_CHANGE = 0.3f;

    public AudioSource? engineSound;
    public float speedToMaxPitch = 10f;
    public Rigidbody? body;
    public VehicleController? controller;
    public AudioSource? boostSound;
    public bool isBoosted;
    public float transitionStart;

    protected override void Awake()
    {
        engineSound ??= GetComponent<AudioSource>();
        body = GetComponent<Rigidbody>();
        controller = GetComponent<VehicleController>();
        if (engineSound == null) return;
        engineSound.Loop = true;
        // Silent at first; FixedUpdate then sets the volume from the speed.
        engineSound.Volume = 0;
    }

    protected override void FixedUpdate()
    {
        if (engineSound == null) return;
        var shouldPlay = VehicleMotion.IsMovingAt(body, SPEED_TO_STOP_ENGINE_SOUNDS) && VehicleMotion.IsDrivenOrDriverless(controller);
        if (shouldPlay && !engineSound.IsPlaying) engineSound.Play();
        else if (!shouldPlay && engineSound.IsPlaying) engineSound.Stop();
        var speed = VehicleMotion.Speed(body);
        // Linear up to the full-volume speed: 1.5 gives 0.5, while 3 and above give 1.
        engineSound.Volume = speed < SPEED_TO_PLAY_FULL_VOLUME ? speed / SPEED_TO_PLAY_FULL_VOLUME : 1f;
        // With speedToMaxPitch at 10, a speed of 5 gives 1.15 and a speed of 10 gives 1.3.
        engineSound.Pitch = 1f + MAX_PITCH_CHANGE * speed / speedToMaxPitch;
    }

    /// Traffic drives its sound from outside: on, at a volume.
    public void PlayAtVolume(float volume)
    {
        if (engineSound == null) return;
        if (!engineSound.IsPlaying) engineSound.Play();
        engineSound.Volume = volume;
    }

    public void StartBoost(string sound)
    {
        // A second start while boosting would add another source and lose the reference to the
        // first, which EndBoost could then no longer destroy.
        if (isBoosted) return;
        boostSound = GameObject.AddComponent<AudioSource>();
        boostSound.Clip = Manager.GetIfPresent<ClipsManager>()?.GetClipFor(sound);
        boostSound.OutputAudioMixerGroup = engineSound?.OutputAudioMixerGroup;
        boostSound.Loop = true;
        boostSound.Play();
        isBoosted = true;
        transitionStart = Time.Elapsed;
    }

    public void EndBoost()
    {
        if (boostSound != null) Destroy(boostSound);
        boostSound = null;
        isBoosted = false;
    }
}
