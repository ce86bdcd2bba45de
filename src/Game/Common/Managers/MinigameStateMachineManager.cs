using Platform.UI;

namespace Common.Managers;

/// The second state machine, placed in an own-scene minigame; not under the managers container, so it starts itself.
public class MinigameStateMachineManager : StateMachineManager
{
    public static MinigameStateMachineManager? get { get; private set; }

    public Canvas? canvas;

    protected override void Awake()
    {
        get = this;
        // Drawn below the canvases of higher order.
        if (canvas != null) canvas.SortingOrder = -100;
    }

    protected override void Start() => Init();
}
