/*
 * Decides which HUD modules exist in one gameplay mode. GameplayState calls Activate with the
 * loaders under its connector; those whose path is in modules are spawned and remembered, and the
 * others are despawned. Hide and Show then work on the remembered loaders alone, so Activate has
 * to come first.
 */
namespace States;

/// One gameplay substate: the whitelist of module paths it shows, spawned when it becomes active.
public class GameplaySubstate : Behaviour
{
    public List<string> modules = new();
    public GameplayState.Substates substate;
    public bool hidden;
    public List<ModuleLoader> activeModuleLoaders = new();
    public Action<ModuleLoader, GameObject>? onSpawnActions;

    protected override void Awake()
    {
        // Actions come only from components on this same object, gathered once; one added later is
        // not heard.
        foreach (var action in GetComponents<IGameplaySubstateAction>()) onSpawnActions += action.GetAction();
    }

    public void Activate(List<ModuleLoader> moduleLoaders)
    {
        activeModuleLoaders.Clear();
        foreach (var loader in moduleLoaders)
        {
            if (IsModuleAllowed(loader))
            {
                loader.Spawn(true, onSpawnActions);
                activeModuleLoaders.Add(loader);
            }
            else
            {
                loader.Despawn();
            }
        }
    }

    public void Hide()
    {
        hidden = true;
        foreach (var loader in activeModuleLoaders)
            if (loader != null) loader.Despawn();
    }

    public void Show()
    {
        hidden = false;
        foreach (var loader in activeModuleLoaders)
            if (loader != null) loader.Spawn(true, onSpawnActions);
    }

    public bool IsModuleAllowed(ModuleLoader loader) => modules.Contains(loader.path);
}
