using Platform.Diagnostics;

namespace Common.ImageEffects;

/// Met when the device's system memory in MB reaches the threshold.
public class ImageEffectsRequirementCPUMemory : ImageEffectsRequirement
{
    public override bool MeetRequirement() => requirement <= DeviceInfo.MemoryMegabytes;
}
