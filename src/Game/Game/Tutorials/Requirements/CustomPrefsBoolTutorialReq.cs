using Platform.Storage;

namespace Gameplay;

/// Holds while a preferences flag is 1.
public class CustomPrefsBoolTutorialReq : TutorialRequirement
{
    public string prefsKeyToCheck = "";

    public override bool IsFulfilled() => Prefs.GetInt(prefsKeyToCheck, 0) == 1;
}
