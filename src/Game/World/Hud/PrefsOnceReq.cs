using Platform.Storage;

namespace Gameplay;

/// Passes once per install: the first check marks its preference.
public class PrefsOnceReq : InitialPopupRequirements
{
    public string playerPref = "";

    public override bool CanBeShown()
    {
        if (Prefs.GetInt(playerPref, 0) != 0) return false;
        Prefs.SetInt(playerPref, 1);
        return true;
    }
}
