/*
 * Supplies the cooking and burning times that its slots read when they start a clock, and swaps in
 * fixed tutorial times without touching the upgraded values.
 */
using Platform.Audio;

namespace Gameplay;

/// A cooking device: what lies on its slots cooks in its time and, left there, burns.
public class TimeDevice : StorageDevice
{
    private const float TutorialCookTime = 3f;
    private const float TutorialBurnTime = 9999f;

    public AudioClip? cookingClip, burningClip, burnedClip, timerEndClip;
    public float burnTime = 10f;
    public float timeRequired = 10f;

    private bool isTutorialOrMinigame => workController?.cookingGameplay?.isTutorialOrMinigame ?? false;

    public float GetTimeRequired() => isTutorialOrMinigame ? TutorialCookTime : timeRequired;

    public float GetBurnTime() => isTutorialOrMinigame ? TutorialBurnTime : burnTime;

    public override void SetUpgradeValues(UpgradeEffect effect, float value)
    {
        // SPEED carries the new cooking time itself, so a smaller value cooks faster; CAPACITY
        // goes on to the base, which opens slots.
        switch (effect)
        {
            case UpgradeEffect.SPEED: timeRequired = value; break;
            case UpgradeEffect.BURN_TIME: burnTime = value; break;
            default: base.SetUpgradeValues(effect, value); break;
        }
    }
}
