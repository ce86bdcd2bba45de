/*
 * Moves a progress value between 0 and 1 each frame, maps it to a strength between the minimum and
 * maximum, and writes that to the material the inherited full-screen pass draws with.
 */
namespace Common.ImageEffects;

/// The wobble of the screen under water, fading in from a weak to a full strength.
public class UnderwaterDistortionEffect : ImageEffectBase
{
    public const string STRENGTH_PROPERTY = "_Strength";

    public float underwaterEffectLerp;
    public float underwaterEffectLerpSpeed = 1f;
    public float underwaterEffectMin = 0.1f;
    public float underwaterEffectMax = 0.25f;
    public float lerpDirection = 1f;

    public void LerpStrength(float lerpDir) => lerpDirection = lerpDir;

    protected override void OnEnable() => underwaterEffectLerp = 0f;

    protected override void Update()
    {
        underwaterEffectLerp = Math.Clamp(underwaterEffectLerp + Time.DeltaTime * underwaterEffectLerpSpeed * lerpDirection, 0f, 1f);
        // With the default limits, a progress of 0.5 gives 0.1 + 0.15 * 0.5 = 0.175.
        material?.SetFloat(STRENGTH_PROPERTY, underwaterEffectMin + (underwaterEffectMax - underwaterEffectMin) * underwaterEffectLerp);
    }
}
