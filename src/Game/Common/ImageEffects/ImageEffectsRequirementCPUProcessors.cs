using Platform.Diagnostics;

namespace Common.ImageEffects;

/// Met when the device's number of processors reaches the threshold.
public class ImageEffectsRequirementCPUProcessors : ImageEffectsRequirement
{
    public override bool MeetRequirement() => requirement <= DeviceInfo.ProcessorCount;
}
