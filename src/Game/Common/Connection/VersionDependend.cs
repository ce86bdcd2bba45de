using Platform.Diagnostics;
using Platform.Rendering;

namespace Common.Connection;
/// <summary>The app's identity as the platform reports it.</summary>
public static class VersionDependend
{
    /// <summary>The package identifier the backend knows this app by.</summary>
    public static string applicationBundleIdentifier => DeviceInfo.PackageId;

    public static int versionCode => DeviceInfo.VersionCode;

    /// <summary>How long one cycle of the effect lasts, in seconds.</summary>
    public static float GetParticleSystemDuration(ParticleEmitter system) => system.Duration;

    public static Transform? FindTransform(Transform t, string childName) => t.Find(childName);
}
