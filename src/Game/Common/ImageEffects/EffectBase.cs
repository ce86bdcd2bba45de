namespace Common.ImageEffects;

/// A screen effect that runs only on devices meeting all of its requirements.
public partial class EffectBase : Behaviour
{
    public string effectTag = "";
    public ImageEffectsRequirements requirements = new();

    public void TryEnable()
    {
        if (!Enabled) Enabled = requirements.MeetRequirement();
    }
}
