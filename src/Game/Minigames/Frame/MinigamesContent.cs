using Platform.Core;

namespace Gameplay;

/// The minigame frame's part of the main scene.
public static class MinigamesContent
{
    public static void AddManager(Func<Type, GameObject> add) => add(typeof(MinigamesManager));
}
