using Common.Managers;
using Common.Managers.States.UI;

namespace States;

/// The screen base of minigames: placed under the minigame scene's canvas when that scene has a state machine.
public abstract class MinigameUIState<TConnector> : BrindleUIState<TConnector> where TConnector : UIConnector
{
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
        view.SetSiblingIndex(machine.canvas.Transform.ChildCount - 2);
    }
}
