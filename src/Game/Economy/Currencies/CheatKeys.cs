using Common.Connection;
using Platform.Input;

namespace Gameplay;

/// Keys that add currency while testing; a shipped build ignores them.
public static class CheatKeys
{
    public static bool Pressed(KeyCode key) => BackendConfig.Current.DevelopmentBuild && Input.GetKeyDown(key);
}
