using Platform.Audio;
using Platform.Diagnostics;

namespace Gameplay;

/// A helicopter's gun: fires when its cooldown has run down, which takes the cooldown's length after each shot.
public class HeliWeapon : WeaponHandler
{
    public Parameters parameters = new();
    public float currentCooldown;
    public AudioSource? audioSource;

    /// How often the gun fires and what it sounds like.
    [Serializable]
    public class Parameters
    {
        public float cooldown = 1f;
        public AudioClip? audioClip;
    }

    public override void OnPress()
    {
        if (currentCooldown < parameters.cooldown) return;
        Fire();
        currentCooldown = 0f;
    }

    public override void OnRelease() { }

    public void Fire()
    {
        Log.Error("FIRE");
        PlaySound(parameters.audioClip);
    }

    protected override void Awake()
    {
        audioSource = GetComponent<AudioSource>();
        if (audioSource != null) audioSource.Clip = parameters.audioClip;
        currentCooldown = parameters.cooldown;
    }

    // Else the gun would fire once and never again.
    protected override void Update() => currentCooldown = MathF.Min(parameters.cooldown, currentCooldown + Time.DeltaTime);
}
