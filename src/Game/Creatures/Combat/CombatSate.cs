/*
 * Runs the combat screen from start to finish. StartState picks the module loaders under the
 * connector, spawns them and enables movement; the list it builds in _modules is what HideUI,
 * ShowUI and DespawnModule work on later. Freezing and unfreezing show and hide the hands through
 * CombatHelper, and FinishState tells it that the screen has closed.
 */
using Common.Managers.States;
using Common.Utils;
using Gameplay;

namespace States;

/// The combat screen of the flow-driven fights: its own HUD modules, movement on, and the hands hidden while it is on
/// top.
public class CombatSate : BrindleUIState<CombatStateConnector>
{
    public bool hasToShowBody = true;
    public List<string> modulesToDisable = [];
    public List<string> modulesToEnable = [];
    public bool useAllowedModules;
    private List<ModuleLoader> _modules = [];

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public override float timeScale => 1f;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        TimeScaleHelper.value = 1f;
        // With useAllowedModules only the paths in modulesToEnable are kept; otherwise everything
        // except those in modulesToDisable. Without a connector the list is empty, and the methods
        // that walk it do nothing.
        _modules = connector == null ? [] : connector.GetComponentsInChildren<ModuleLoader>(true)
            .Where(m => useAllowedModules ? modulesToEnable.Contains(m.path) : !modulesToDisable.Contains(m.path)).ToList();
        foreach (var module in _modules) module.Spawn(true, null);
        EnableUserMovement();
        GlobalSettings.UpdateMoveModeFact();
        ShowCrosspromo();
    }

    public override void ShowCrosspromo() => Common.Crosspromo.CrosspromoManager.ShowAtPlayLocation(this);

    public override void FreezeState()
    {
        base.FreezeState();
        // The hands are hidden for combat only, so they come back while another screen covers this
        // one.
        CombatHelper.ShowHands(true);
    }

    public override void UnfreezeState()
    {
        base.UnfreezeState();
        TimeScaleHelper.value = 1f;
        CombatHelper.ShowHands(false);
    }

    /// Leaving the combat screen by any road leaves combat; from the stop button this finds it already off.
    public override void FinishState()
    {
        base.FinishState();
        CombatHelper.OnCombatScreenClosed();
    }

    public void EnableUserMovement() => GameplayState.EnableMovementOf(PlayerGraphic.controlledPlayerInstance, hasToShowBody);

    public void HideUI(bool flag = false)
    {
        // Loaders that are not spawned are passed over; the list itself stays intact, so ShowUI
        // can spawn the modules again.
        foreach (var module in _modules.Where(m => m.IsSpawned())) module.Despawn();
    }

    public void ShowUI()
    {
        foreach (var module in _modules) module.Spawn(true, null);
    }

    public void DespawnModule(string path)
    {
        // Acts on each loader with this path. They stay in _modules, so a later ShowUI brings them
        // back.
        foreach (var module in _modules.Where(m => m.path == path)) module.Despawn();
    }
}
