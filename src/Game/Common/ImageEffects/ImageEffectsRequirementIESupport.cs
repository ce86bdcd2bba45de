using Platform.Diagnostics;

namespace Common.ImageEffects;

/// Met when the device can run image effects at all; the threshold is not used.
public class ImageEffectsRequirementIESupport : ImageEffectsRequirement
{
    public override bool MeetRequirement() => DeviceInfo.SupportsImageEffects;
}
