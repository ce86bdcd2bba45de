using Platform.Diagnostics;

namespace Common.ImageEffects;

/// Met when the device's graphics memory in MB reaches the threshold.
public class ImageEffectsRequirementGPUMemory : ImageEffectsRequirement
{
    public override bool MeetRequirement() => requirement <= DeviceInfo.GraphicsMemoryMegabytes;
}
