using Platform.Audio;

namespace DragMinigame;

/// A drag car's sounds: the engine loop that follows the revs, gear clunks or tyre slip, nitro and brakes.
public class SoundController : Behaviour
{
    public AudioSource? gearSound;
    public AudioSource? engineSound;
    public AudioSource? nitroSound;
    public AudioSource? slippageSound;
    public AudioSource? brakingSound;
    public float penalty;

    public void StartEngine()
    {
        if (engineSound is { IsPlaying: false }) engineSound.Play();
    }

    public void StopEngine() => engineSound?.Stop();

    public void NitroPlay() => nitroSound?.Play();

    public void NitroStop() => nitroSound?.Stop();

    public void BrakingPlay() => brakingSound?.Play();

    public void BrakingStop() => brakingSound?.Stop();

    /// The engine's pitch climbs with the revs, and screams while the tyres slip.
    public void SetEnginePItch(float tacho)
    {
        if (engineSound == null) return;
        float target = slippageSound is { IsPlaying: true } ? 1.75f : tacho / 6 + 0.5f;
        engineSound.Pitch = Mathf.MoveTowards(engineSound.Pitch, target, Time.DeltaTime);
    }

    /// A clean shift clunks; one of full strength or more makes the tyres slip.
    public void GearPlay(float strength)
    {
        penalty = strength;
        if (strength < 1) gearSound?.Play();
        else slippageSound?.Play();
    }
}
