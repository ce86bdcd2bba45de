using Common.Utils;
using Platform.Diagnostics;

namespace Common.Managers;

/// The service locator: registers the managers beneath it in depth-first tree order and initialises them in that order.
public class ManagersContainer : ComponentSingleton<ManagersContainer>
{
    private const string ORDER_ADVICE = "Change the order of objects in the scene tree so that the dependencies are fulfilled.";

    private Dictionary<Type, Manager>? managersDictionary;
    private readonly List<Manager> orderedManagers = new();
    private readonly Dictionary<Type, Manager> abstractManagersCache = new();
    private readonly Dictionary<Manager, Manager> standIns = new();

    public bool debugAfterBuild;

    public override void Init()
    {
        managersDictionary = new Dictionary<Type, Manager>();
        orderedManagers.Clear();
        for (var i = 0; i < Transform.ChildCount; i++) Collect(Transform.GetChild(i).GameObject);

        var initialised = new List<Type>();
        foreach (var manager in orderedManagers)
        {
            foreach (var dependency in manager.GetDependencies() ?? Type.EmptyTypes)
            {
                if (!initialised.Exists(dependency.IsAssignableFrom))
                    throw new InvalidOperationException("Manager type " + manager.GetType().FullName + " needs manager " + dependency.FullName +
                                                        " to be initialized first!\n" + ORDER_ADVICE);
            }
            if (debugAfterBuild) Log.Warning("Initializing " + manager.GetType().Name + " " + Time.RealtimeSinceStartup);
            manager.Init();
            initialised.Add(manager.GetType());
        }
        PlayerSession.IncrementSessionNo();
    }

    private void Collect(GameObject obj)
    {
        foreach (var manager in obj.GetComponents<Manager>())
        {
            if (manager == null) continue;
            if (!managersDictionary!.TryAdd(manager.GetType(), manager))
                throw new InvalidOperationException("Duplicated manager type in managers tree! --> " + manager.GetType().FullName);
            orderedManagers.Add(manager);
        }
        for (var i = 0; i < obj.Transform.ChildCount; i++) Collect(obj.Transform.GetChild(i).GameObject);
    }

    /// Takes in a manager that comes with a scene loaded later (a survival world's) and starts it at once; one of a
    /// type already here, or one collected with the main scene, is left as it is.
    public static void JoinLate(Manager manager)
    {
        if (!isInstance) return;
        var container = get!;
        if (container.managersDictionary == null || !container.managersDictionary.TryAdd(manager.GetType(), manager)) return;
        container.orderedManagers.Add(manager);
        container.abstractManagersCache.Clear();
        manager.Init();
    }

    /// Takes in a late manager whose class derives from one the main scene holds (a world's own variant): while its
    /// scene lasts it answers for that class in the same place, and the one it replaces sleeps.
    public static void StandIn(Manager manager)
    {
        if (!isInstance) return;
        var container = get!;
        var replaced = container.orderedManagers.Find(m => m != null && m != manager && m.GetType() != manager.GetType() && m.GetType().IsInstanceOfType(manager));
        if (container.managersDictionary == null || replaced == null || container.managersDictionary.ContainsKey(manager.GetType()))
        {
            JoinLate(manager);
            return;
        }
        container.orderedManagers[container.orderedManagers.IndexOf(replaced)] = manager;
        container.managersDictionary.Remove(replaced.GetType());
        container.managersDictionary[manager.GetType()] = manager;
        container.abstractManagersCache.Clear();
        container.standIns[manager] = replaced;
        replaced.Enabled = false;
        manager.Init();
    }

    /// A late manager leaves with its scene; the one it stood in for wakes again.
    public static void LeaveLate(Manager manager)
    {
        if (!isInstance) return;
        var container = get!;
        if (container.standIns.Remove(manager, out var replaced))
        {
            container.orderedManagers[container.orderedManagers.IndexOf(manager)] = replaced;
            container.managersDictionary!.Remove(manager.GetType());
            container.managersDictionary[replaced.GetType()] = replaced;
            container.abstractManagersCache.Clear();
            if (replaced != null) replaced.Enabled = true;
            return;
        }
        if (container.managersDictionary == null || !container.managersDictionary.TryGetValue(manager.GetType(), out var kept) || kept != manager) return;
        container.managersDictionary.Remove(manager.GetType());
        container.orderedManagers.Remove(manager);
        container.abstractManagersCache.Clear();
    }

    public T? GetManager<T>() where T : class => Find(typeof(T), m => m is T) as T;

    public Manager? GetManager(Type managerType) => Find(managerType, managerType.IsInstanceOfType);

    public bool ContainsManager<T>() where T : class => Find(typeof(T), m => m is T) != null;

    public Manager[] GetManagers() => orderedManagers.ToArray();

    private Manager? Find(Type requested, Func<Manager, bool> matches)
    {
        if (managersDictionary != null && managersDictionary.TryGetValue(requested, out var exact)) return exact;
        if (abstractManagersCache.TryGetValue(requested, out var cached)) return cached;
        foreach (var manager in orderedManagers)
        {
            if (manager == null || !matches(manager)) continue;
            abstractManagersCache[requested] = manager;
            return manager;
        }
        return null;
    }

    /// Managers a container variant adds when the scene lacks them; none here.
    public virtual List<Manager> AppendDefaultManagers() => new();

    /// Makes a missing manager on a new child at the given sibling index; it is not initialised here.
    public T? AppendIfNotPresent<T>(List<Manager> added, int siblingIndex) where T : Manager, new()
    {
        managersDictionary ??= new Dictionary<Type, Manager>();
        if (managersDictionary.ContainsKey(typeof(T))) return null;
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(Transform, false);
        obj.Transform.SetSiblingIndex(siblingIndex);
        var manager = obj.AddComponent<T>();
        added.Add(manager);
        managersDictionary[typeof(T)] = manager;
        return manager;
    }
}
