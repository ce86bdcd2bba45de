using Common.Gameplay;
using Common.Managers;

namespace Gameplay;

/// Gives runners that ask for the default info panel the one the tutorial catalogue holds.
public class CraftDefaultPanelHandler : GenericTutorialDefaultPanelHandler
{
    public override GameObject? GetDefaultPanel() => Manager.GetIfPresent<TutorialManager>()?.defaultInfoPanel;
}
