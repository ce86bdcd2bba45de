/*
 * Rotates the HUD modules whose loader paths are listed in gameplayModules. Update counts game
 * time and, when a period ends or the substate has just spawned a module, calls ChooseModule,
 * which swaps the current loader for a random one that can be shown. OnSpawn reaches the loaders
 * through GameplaySubstate, which collects it with GetAction and passes it to each spawn.
 */
using Common.Utils;
using Common.Managers;

namespace States;

/// Shows one module at a time out of a set, switching every period of game time.
public class GameplayModuleRotator : Behaviour, IGameplaySubstateAction
{
    public List<string> gameplayModules = new();
    public float activeTime = 60f;
    public float timer;
    public ModuleLoader? currentModule;
    public bool resetAfterSpawn;

    public Action<ModuleLoader, GameObject> GetAction() => OnSpawn;

    // The substate's own spawning never shows a rotated module; only the rotator does.
    private void OnSpawn(ModuleLoader loader, GameObject spawned)
    {
        resetAfterSpawn = true;
        if (gameplayModules.Contains(loader.path)) loader.Despawn();
    }

    protected override void Update()
    {
        if (timer >= activeTime || resetAfterSpawn)
        {
            // Reset before choosing, so a choice that ChooseModule gives up on is tried again only
            // after a full period or another spawn.
            timer = 0f;
            resetAfterSpawn = false;
            ChooseModule();
        }
        else
        {
            timer += Time.DeltaTime;
        }
    }

    private void ChooseModule()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || !machine.IsCurrentStateA<GameplayState>()) return;
        var substate = ((GameplayState)machine.currentState!).currentSubstate;
        if (substate == null || substate.hidden) return;
        var candidates = substate.activeModuleLoaders.Where(l => l != null && gameplayModules.Contains(l.path) && l.CanBeShown()).ToList();
        if (candidates.Count == 0) return;
        // The current module leaves the draw only if another candidate remains; a lone candidate
        // may be the same module again.
        if (candidates.Count >= 2 && currentModule != null) candidates.Remove(currentModule);
        if (currentModule != null) currentModule.Despawn();
        currentModule = candidates.GetRandomItem();
        // Null keeps OnSpawn out of this spawn, since it would despawn the module just chosen.
        currentModule!.Spawn(true, null);
    }
}
