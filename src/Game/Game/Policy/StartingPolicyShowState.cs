using Platform.Diagnostics;
using Platform.Storage;

namespace Common.Managers.States;

/// Whether the initial privacy policy was shown on this device.
public static class StartingPolicyShowState
{
    public const string KEY_TO_CHECK_SHOWN = "starting.policy.shown";

    public static bool wasInitialPolicyShown
    {
        get => Prefs.GetInt(KEY_TO_CHECK_SHOWN, 0) == 1;
        set
        {
            Log.Info("Setting Policy as Shown");
            Prefs.SetInt(KEY_TO_CHECK_SHOWN, value ? 1 : 0);
            Prefs.Save();
        }
    }
}
