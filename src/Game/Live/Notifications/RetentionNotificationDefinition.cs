using Platform.Storage;

namespace Common.Managers;

/// One return reminder: its id (handed to the device as callback data), its day count and its text.
public class RetentionNotificationDefinition
{
    public const string ALREADY_OPENED_PREFIX_ID = "retention.notification.already.opened.";

    public string callbackData = "";
    public uint delayInDays;
    protected string _text = "";

    public RetentionNotificationDefinition()
    {
    }

    public RetentionNotificationDefinition(string callbackData, uint delayInDays)
    {
        this.callbackData = callbackData;
        this.delayInDays = delayInDays;
    }

    public virtual string text
    {
        get => _text;
        set => _text = value;
    }

    public bool textsPresent => text.Length > 0;

    /// Once set it stays for the install.
    public bool openedOnceAlready
    {
        get => Prefs.GetInt(ALREADY_OPENED_PREFIX_ID + callbackData, 0) == 1;
        set => Prefs.SetInt(ALREADY_OPENED_PREFIX_ID + callbackData, 1);
    }
}
