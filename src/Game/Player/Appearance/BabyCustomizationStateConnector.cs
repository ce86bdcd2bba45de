/*
 * Holds the customisation fragment and apply button that BabyCustomizationState wires together.
 */
using Common.Managers.States.UI;
using Platform.UI;

namespace States;

public class BabyCustomizationStateConnector : UIConnector
{
    public CustomizationEngineFragment? customization;
    public Button? applyButton;
}
