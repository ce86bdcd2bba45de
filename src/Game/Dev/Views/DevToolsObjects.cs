using Common.Behaviours;

namespace Scenes;

/// The developer tools every game scene carries: the developer-mode switch with its hidden taps and the warning banner.
public static class DevToolsObjects
{
    public static void Add()
    {
        new GameObject(nameof(DeveloperModeBehaviour)).AddComponent<DeveloperModeBehaviour>();
        new GameObject(nameof(DeveloperWarning)).AddComponent<DeveloperWarning>();
    }
}
