/*
 * Holds the page flow and apply button that InitCustomizationState drives.
 */
using Common.Managers.States.UI;
using Platform.UI;

namespace States;

public class InitCustomizationStateConnector : UIConnector
{
    public CustomizationEngineFragment? customizationEngineFragment;
    public Button? applyButton;
}
