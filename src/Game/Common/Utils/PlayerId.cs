using Platform.Diagnostics;

namespace Common.Utils;

public static class PlayerId
{
    /// The stable device id; also the player id sent to the backend.
    public static string GetId() => DeviceInfo.InstallId;
}
