namespace Tessaly;

/// <summary>A world object placed for a block; remembers when it was made.</summary>
public class PersistentObject : Behaviour
{
    /// <summary>Real time since start-up at creation.</summary>
    public float creationTime;

    protected override void Awake() => creationTime = Time.RealtimeSinceStartup;
}
