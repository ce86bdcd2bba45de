namespace Common.ImageEffects;

/// A device threshold an effect needs before it may run; met when the device value is at least the threshold.
public abstract class ImageEffectsRequirement : DataAsset
{
    public float requirement;

    public abstract bool MeetRequirement();
}
