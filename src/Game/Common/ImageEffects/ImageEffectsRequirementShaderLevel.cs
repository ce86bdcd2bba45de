using Platform.Diagnostics;

namespace Common.ImageEffects;

/// Met when the device's graphics shader level reaches the threshold.
public class ImageEffectsRequirementShaderLevel : ImageEffectsRequirement
{
    public override bool MeetRequirement() => requirement <= DeviceInfo.GraphicsShaderLevel;
}
