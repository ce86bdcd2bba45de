using Common.Utils;

namespace Common.Gameplay;

/// Where tutorial runners that ask for the default info panel get it; the base has none to give.
public class GenericTutorialDefaultPanelHandler : ComponentSingleton<GenericTutorialDefaultPanelHandler>
{
    public virtual GameObject? GetDefaultPanel() => null;
}
