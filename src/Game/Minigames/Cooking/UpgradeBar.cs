using Platform.UI;

namespace States;

/// One effect of the chosen device: its name and value, and a bar filled as far as the maximum level is reached.
public class UpgradeBar : Behaviour
{
    public Image? fillImage;
    public Text? upgradeName;

    public void Init(string name, string value, float progress)
    {
        if (upgradeName != null) upgradeName.Value = name + ": " + value;
        if (fillImage != null) fillImage.FillAmount = progress;
    }
}
