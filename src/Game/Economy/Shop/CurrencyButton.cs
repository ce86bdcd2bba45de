using Common.Managers;
using Platform.UI;

namespace States;

/// A button of another screen that opens the coin shop, where the scene has one.
public class CurrencyButton : Behaviour
{
    protected override void Start() => GetComponent<Button>()?.OnClick.AddListener(() =>
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine != null && machine.ContainsState<CurrencyShopState>()) machine.PushState<CurrencyShopState>(new CurrencyShopParameter(false, null));
    });
}
