using Common.Managers;
using States;

namespace Gameplay;

/// Shows the desktop keys on the keyboard controls screen and ends once the player has closed it.
public class KeyboardScreenTutorialGenerator : ShowTutorialStateInsideTutorialTutorialGenerator
{
    protected override void PushScreen() => Manager.GetIfPresent<StateMachineManager>()?.PushState<KeyboardTutorialState>();

    protected override bool ScreenIsOpen(StateMachineManager machine) => machine.IsCurrentStateA<KeyboardTutorialState>();
}
