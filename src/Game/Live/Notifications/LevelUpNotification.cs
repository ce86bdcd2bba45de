using Common.Managers;
using Platform.UI;
using States;

namespace Gameplay;

/// The level-up banner; a tap on it opens the classic pause menu at the tab it names, where the modern menu is not used.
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
        if (machine == null || machine.ContainsState<ModernUI.States.MenuState>() || machine.IsCurrentStateA<PauseState>()) return;
        HideImmediately();
        machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = categoryToOpen, disableAds = true });
    }
}
