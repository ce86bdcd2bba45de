namespace Tessaly;

/// The player character's movement; for now only what the world around it asks of it.
public class PlayerMovement : Behaviour
{
    public static PlayerMovement? instance;

    /// True while the player is under water.
    public bool underwater { get; set; }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
