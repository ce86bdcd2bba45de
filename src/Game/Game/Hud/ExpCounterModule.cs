using Common.Managers;
using Common.UIEffects;
using States;

namespace Gameplay;

/// The "+N" beside the HUD that sums the experience just gained and flies it to the level bar.
public class ExpCounterModule : GameplayModule
{
    public Counter? counter;
    private bool listening;

    public override void Init()
    {
        base.Init();
        if (counter == null) return;
        // The progress keeper outlives the module, so a sum on its way still lands after the HUD respawns.
        if (Manager.GetIfPresent<ProgressManager>() is { } progress) counter.SetRoutineProvider(progress);
        counter.SetTarget = SetTarget;
        Listen(true);
    }

    public void SetTarget()
    {
        if (counter == null) return;
        var machine = Manager.GetIfPresent<StateMachineManager>();
        var level = machine?.GetStateInstance<GameplayState>()?.GetModule<LevelModule>();
        counter.target = level?.expSlider?.GameObject;
    }

    protected override void OnEnable() => Listen(true);

    protected override void OnDisable() => Listen(false);

    protected override void OnDestroy()
    {
        Listen(false);
        base.OnDestroy();
    }

    private void Listen(bool on)
    {
        if (counter == null || on == listening) return;
        listening = on;
        if (on) ProgressManager.onExpIncrease += counter.OnResourceAdded;
        else ProgressManager.onExpIncrease -= counter.OnResourceAdded;
    }
}
