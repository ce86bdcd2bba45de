namespace Common.Managers;

/// <summary>One policy popup to show: which popup, with or without a checkbox, its link, message key and context.</summary>
public class PolicyPopupData
{
    public int popupIndex;
    public bool showCheckbox;
    public string link = "";
    public string messageKey = "";
    public string context = "";
}
