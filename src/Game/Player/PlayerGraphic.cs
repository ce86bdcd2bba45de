namespace Gameplay;

/// The player's avatar; the greedy mesher reads where the controlled one stands.
public class PlayerGraphic : Behaviour
{
    public static PlayerGraphic? controlledPlayerInstance;

    protected override void Awake() => controlledPlayerInstance ??= this;

    protected override void OnDestroy()
    {
        if (controlledPlayerInstance == this) controlledPlayerInstance = null;
    }
}
