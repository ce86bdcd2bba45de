using Platform.Diagnostics;

namespace Common.ImageEffects;

/// Met when the device's processor frequency in MHz reaches the threshold.
public class ImageEffectsRequirementCPUFreq : ImageEffectsRequirement
{
    public override bool MeetRequirement() => requirement <= DeviceInfo.ProcessorFrequencyMhz;
}
