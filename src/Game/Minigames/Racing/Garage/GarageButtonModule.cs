/*
 * Opens the garage on its main page from a HUD button; with no button assigned, Init wires
 * nothing.
 */
using ModernUI.States;
using Platform.UI;

namespace States;

/// The HUD's drag-car garage button.
public class GarageButtonModule : GameplayModule
{
    public Button? garageButton;

    public override void Init()
    {
        base.Init();
        if (garageButton != null) SetListenerToButton(garageButton, () => GarageState.Open(GarageState.GaragePage));
    }
}
