using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The change-clothes screen's view: where the customisation page goes and the apply button.
public class ChangeClothesStateConnector : UIConnector
{
    public GameObject? changeClothesContainer;
    public Button? applyButton;
    public GameObject? changeClothesTemplate;
    public Action? onApplyButtonClicked;

    protected override void Awake() => applyButton?.OnClick.AddListener(() => onApplyButtonClicked?.Invoke());
}
