using Common.Managers;
using Platform.UI;
using States;

namespace Gameplay;

/// The level-up banner; a tap on it opens the pause menu at the tab it names.
public class LevelUpNotification : TopNotification
{
    public string categoryToOpen = "";
    public Button? button;

    protected override void Awake()
    {
        base.Awake();
        button?.OnClick.AddListener(OnClick);
    }

    public void OnClick()
    {
        if (categoryToOpen.Length == 0) return;
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || machine.IsStateInStack<ModernUI.States.MenuState>() || machine.IsCurrentStateA<PauseState>()) return;
        HideImmediately();
        machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = categoryToOpen, disableAds = true });
    }
}
