using Common.Managers.States.UI;
using Gameplay;
using Platform.UI;

namespace States;

/// The pony choice's view: the list, the name field and the apply button.
public class PetChoiceStateConnector : UIConnector
{
    public Button? applyButton;
    public InputField? petNameField;
    public PetChoiceTab? petChoiceTab;

    protected override void Awake() => petChoiceTab ??= GetComponentInChildren<PetChoiceTab>(true);
}
