using Common.Managers.States.UI;

namespace States;

/// The combat screen's view: the loaders of its HUD modules.
public class CombatStateConnector : UIConnector
{
}
