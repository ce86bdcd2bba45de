using Platform.UI;

namespace States;

/// The combat screen's way into the gun shop.
public class WeaponShopButtonModule : GameplayModule
{
    public Button? button;

    public override void Init()
    {
        base.Init();
        if (button != null) SetListenerToButton(button, WeaponChooseState.Dealerka);
    }
}
