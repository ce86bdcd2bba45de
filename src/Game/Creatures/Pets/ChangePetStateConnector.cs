using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The pet choice's view: where the customisation page goes and the apply button.
public class ChangePetStateConnector : UIConnector
{
    public GameObject? changePetContainer;
    public Button? applyButton;
    public GameObject? changePetTemplate;
    public Action? onApplyButtonClicked;

    protected override void Awake() => applyButton?.OnClick.AddListener(() => onApplyButtonClicked?.Invoke());

    protected override void Start() =>
        changePetContainer?.GetComponentInChildren<CustomizationFragment>()?.currencyTracker?.SetActive(false);
}
