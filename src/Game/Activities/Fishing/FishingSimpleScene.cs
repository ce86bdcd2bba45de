using Common.Managers;

namespace Gameplay;

/// A world whose scene holds the simple fishing: while the world lasts, its manager and screen answer for the full
/// ones of the main scene, which wake again when the world is left.
public class FishingSimpleScene : Behaviour
{
    public FishingSimpleManager? manager;
    public States.FishingSimpleState? screen;
    private StateMachineManager? machine;

    protected override void Awake()
    {
        if (manager != null)
        {
            ManagersContainer.StandIn(manager);
            // The settings came before the world did.
            if (FishingModule.Current != null) manager.ModelDownloaded();
        }
        machine = Manager.GetIfPresent<StateMachineManager>();
        if (screen != null) machine?.StandIn(screen);
    }

    protected override void OnDestroy()
    {
        if (manager is { } fishing) ManagersContainer.LeaveLate(fishing);
        if (screen is { } state) machine?.StandDown(state);
    }
}
