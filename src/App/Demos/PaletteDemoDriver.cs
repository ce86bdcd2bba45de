using Common.Managers;
using States;

namespace App.Demos;

/// <summary>Opens the block choosers in turn once the gameplay screen is up.</summary>
public sealed class PaletteDemoDriver : Behaviour
{
    public float openAfter = 0.5f;

    private bool opened;

    protected override void Update()
    {
        if (opened || Time.UnscaledElapsed < openAfter) return;
        var machine = Manager.Get<StateMachineManager>();
        if (machine == null || !machine.IsCurrentStateA<GameplayState>()) return;
        opened = true;
        BlocksPopupState.Show(false);
    }
}
