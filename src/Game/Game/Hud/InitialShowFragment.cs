using Common.Managers;
using States;

namespace Gameplay;

/// Opens the dress-up screen as an initial popup of the gameplay screen.
public class InitialShowFragment : InitialPopupExecution
{
    /// Kept for the popup lists that name a tab; the dress-up screen always opens on its first one.
    public int categoryToOpen;

    public override void Show() => Manager.GetIfPresent<StateMachineManager>()?.PushState<DressupState>();
}
