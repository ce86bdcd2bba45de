using Platform.Storage;
using Platform.UI;
using States;

namespace ModernUI.States;

/// <summary>One tab of a layout; its lock flag lives in the preferences under its name.</summary>
public class FragmentInfo
{
    public const string LockedKeyPrefix = "scrollable.tab.locked";

    public bool lockedAtStart;
    public bool comingSoon;
    public string fragmentName = string.Empty;
    public int preferredWidth;
    public GameObject? fragment;
    public GameObject? buttonContent;
    public Fragment? instance;
    public Button? button;

    public bool locked
    {
        get => Prefs.GetInt(LockedKeyPrefix + fragmentName, lockedAtStart ? 1 : 0) == 1;
        set
        {
            Prefs.SetInt(LockedKeyPrefix + fragmentName, value ? 1 : 0);
            Prefs.Save();
        }
    }
}
