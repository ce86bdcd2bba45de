using Gameplay;
using Platform.UI;

namespace States;

/// The combat screen's button back to building: puts the gun away.
public class StopCombatModule : GameplayModule
{
    public Button? button;

    public override void Init()
    {
        base.Init();
        if (button != null) SetListenerToButton(button, CombatHelper.StopCombat);
    }
}
