namespace Common.Managers;

/// <summary>One policy popup to show: which popup, with or without a checkbox, its link, message and context.</summary>
public class PolicyPopupData
{
    public int popupId = -1;
    public bool showCheckbox;
    public string url = "";
    public string messageKey = "policy.popup.message";
    public string defaultText = "";
    public string context = "";
}
