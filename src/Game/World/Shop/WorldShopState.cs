using Common.Managers.States;
using States;

namespace Gameplay;

/// The full-screen world shop; it only hosts the worlds tab page.
public class WorldShopState : BrindleUIState<WorldShopStateConnector>
{
    /// Set once the shop was shown in this run, so it opens by itself at most once.
    public static bool stateVisitedAtThisSession;

    // A host that shuts down ends the run; the next one may open the shop by itself again.
    static WorldShopState() => EngineLoop.ShuttingDown += () => stateVisitedAtThisSession = false;

    public override void StartState(StartParameter? startParameter)
    {
        stateVisitedAtThisSession = true;
        base.StartState(startParameter);
        connector!.Init();
    }
}
