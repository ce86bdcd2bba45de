using Platform.Core;

namespace Gameplay;

/// The store the game sells through; the desktop has no real one, so a local simulation stands in.
public static class Store
{
    private static IStore? current;

    static Store() => EngineLoop.ShuttingDown += () => current = null;

    public static IStore Current => current ??= new LocalStore(StoreCatalogue.Load());

    /// Replaces the store for the rest of the run (tests script theirs).
    public static void Use(IStore store) => current = store;
}
