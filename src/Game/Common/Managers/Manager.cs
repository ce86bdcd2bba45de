using Platform.Diagnostics;

namespace Common.Managers;

/// A service of the main scene, registered and initialised in tree order by the managers container and found by type.
public abstract class Manager : Behaviour
{
    /// Types of the managers that must be initialised before this one.
    public virtual Type[]? GetDependencies() => null;

    /// Start-up work; never done in the creation hook.
    public abstract void Init();

    public virtual void OnConsentSpecified(bool consentAquired)
    {
    }

    public static T? Get<T>() where T : class => Container()?.GetManager<T>();

    /// The manager, or none without a word while the main scene's container is not up: for objects that also live
    /// outside the main scene.
    public static T? GetIfPresent<T>() where T : class => ManagersContainer.isInstance ? Get<T>() : null;

    public static Manager? Get(Type managerType) => Container()?.GetManager(managerType);

    public static bool Contains<T>() where T : class => Container()?.ContainsManager<T>() ?? false;

    // Asking before the main scene's container exists would make an empty stand-in container that
    // blocks the real one from initialising, so say so and answer none instead.
    private static ManagersContainer? Container()
    {
        if (ManagersContainer.isInstance || GameObject.FindFirstObjectByType<ManagersContainer>() != null) return ManagersContainer.get;
        if (!ManagersContainer.IsShuttingDown) Log.Error("A manager was asked for before the main scene's ManagersContainer exists.");
        return null;
    }
}
