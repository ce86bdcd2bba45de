using Common.Managers;
using Common.Managers.States;
using Common.Managers.States.UI;
using Common.Utils;

namespace States;

/// The screen base of minigames: runs at its own time scale, and sits under the minigame scene's canvas when that
/// scene has a state machine.
public abstract class MinigameUIState<TConnector> : BrindleUIState<TConnector> where TConnector : UIConnector
{
    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    /// The screen's own scale; the screen base's still stops the world first.
    public new virtual float timeScale => 1f;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        TimeScaleHelper.value = timeScale;
    }

    public override void UnfreezeState()
    {
        base.UnfreezeState();
        TimeScaleHelper.value = timeScale;
    }

    public override void InitConnector()
    {
        var machine = MinigameStateMachineManager.get;
        if (machine == null || machine.canvas == null)
        {
            base.InitConnector();
            return;
        }
        var view = instantiatedTemplate!.Transform;
        view.SetParent(machine.canvas.Transform, false);
        // The canvas's last child stays on top.
        view.SetSiblingIndex(machine.canvas.Transform.ChildCount - 2);
    }
}
