using Platform.UI;

namespace DragMinigame;

/// The pedal: held at the line it revs the engine; letting it go during the intro skips the intro.
public class StartButton : DragGameButton
{
    public Button? skipButton;

    public override void Press()
    {
        if (Allowed && InState(DragGameManager.GameState.Start)) gameManager!.HandleStartInput(true);
    }

    public override void Release()
    {
        if (!Allowed) return;
        if (skipButton is { GameObject.ActiveInHierarchy: true }) skipButton.OnClick.Invoke();
        if (InState(DragGameManager.GameState.Start)) gameManager!.HandleStartInput(false);
    }
}
