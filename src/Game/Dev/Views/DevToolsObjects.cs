using Code.DebugWindows;
using Common.Behaviours;
using Gameplay;

namespace Scenes;

/// The developer tools every game scene carries: the developer-mode switch with its hidden taps, the warning banner,
/// the frame-rate overlay and the ad-network panel's opener; a development run also samples the frame rate in play and
/// records the size of every chunk mesh, for a debugger to look at.
public static class DevToolsObjects
{
    public static void Add()
    {
        var developer = new GameObject(nameof(DeveloperModeBehaviour));
        developer.AddComponent<DeveloperModeBehaviour>();
        developer.AddComponent<FPSDisplay>();
        if (DevelopmentRun.IsOn)
        {
            developer.AddComponent<FPSMeasurer>();
            developer.AddComponent<Common.Utils.ChunkCounter>();
        }
        new GameObject(nameof(DeveloperWarning)).AddComponent<DeveloperWarning>();
        DebugWindowViews.Attach(new GameObject(nameof(IronSourceDebugHolder)).AddComponent<IronSourceDebugHolder>());
    }

    /// The block spawner's opener among the managers.
    public static void AddManagers(Func<Type, GameObject> add) => DebugWindowViews.Attach(add(typeof(IllegalBlockSpawnerManager)).GetComponent<IllegalBlockSpawnerManager>()!);
}
