using Platform.UI;

namespace States;

/// <summary>One tab of the classic pause screen: its button label and page template.</summary>
public class FragmentComponent
{
    public string fragmentName = string.Empty;
    public string translationKey = string.Empty;
    public string defaultText = string.Empty;
    public int preferredWidth;
    public GameObject? template;
    public string templateResource = string.Empty;
    public GameObject? instance;
    public Button? button;
}
