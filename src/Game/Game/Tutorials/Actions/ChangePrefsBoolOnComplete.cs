using Platform.Storage;

namespace Gameplay;

/// Flips a preferences flag between 0 and 1 when its tutorial completes.
public class ChangePrefsBoolOnComplete : TutorialOnCompleteAction
{
    public string prefsKey = "";

    public override void OnTutorialComplete()
    {
        Prefs.SetInt(prefsKey, Prefs.GetInt(prefsKey, 0) == 0 ? 1 : 0);
        Prefs.Save();
    }
}
