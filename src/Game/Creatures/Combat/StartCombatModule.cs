using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// The gameplay screen's button into the flow-driven fights, with the chosen gun; the first press gives the lesson.
public class StartCombatModule : GameplayModule
{
    public Button? button;

    /// Only a player who can hold a gun, in a game that has guns, gets the button.
    public static bool usable => PlayerWeaponController.Current != null && Manager.GetIfPresent<WeaponManager>() is { weaponControllers.Count: > 0 };

    public override void Init()
    {
        base.Init();
        if (button != null) SetListenerToButton(button, () =>
        {
            if (!CombatTutuorialGenerator.TryTeach()) CombatHelper.StartCombat();
        });
    }

    protected override void OnUpdate()
    {
        if (button != null && button.GameObject.ActiveSelf != usable) button.GameObject.SetActive(usable);
    }
}
