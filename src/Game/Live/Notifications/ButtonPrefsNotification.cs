using Platform.Storage;
using Platform.UI;

namespace Gameplay;

/// A marker on a button that shows until the button is first pressed, and then never again on this install.
public class ButtonPrefsNotification : Behaviour
{
    public string NotificationPrefsKey = "";
    public GameObject? Notification;
    public bool disableOnClick = true;

    private Button? button;

    /// A key never written counts as not yet pressed.
    public bool shouldShowNotification
    {
        get => Prefs.GetInt(NotificationPrefsKey, 1) == 1;
        set
        {
            Prefs.SetInt(NotificationPrefsKey, value ? 1 : 0);
            Prefs.Save();
        }
    }

    protected override void OnEnable() => Notification?.SetActive(shouldShowNotification);

    protected override void Start()
    {
        button = GetComponent<Button>() ?? GetComponentInParent<Button>();
        if (disableOnClick && button != null) button.OnClick.AddListener(OnPressed);
    }

    private void OnPressed()
    {
        shouldShowNotification = false;
        Notification?.SetActive(false);
    }
}
