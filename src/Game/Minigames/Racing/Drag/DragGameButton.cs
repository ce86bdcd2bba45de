using Platform.UI;

namespace DragMinigame;

/// A HUD button of the drag game; it finds the game once and asks it, before each action, whether it may act.
public abstract class DragGameButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    private DragGameManager? found;

    public DragGameManager? gameManager => found ??= GameObject.FindFirstObjectByType<DragGameManager>();

    protected bool InState(DragGameManager.GameState state) => gameManager is { } game && game.gameState == state;

    protected bool Allowed => gameManager?.CheckIfButtonIsActive(GameObject) == true;

    public void OnPointerDown(PointerEventData eventData) => Press();

    public void OnPointerUp(PointerEventData eventData) => Release();

    public abstract void Press();

    public virtual void Release() { }
}
