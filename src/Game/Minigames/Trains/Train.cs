using Platform.Physics;
using Tessaly;

namespace Gameplay;

/// A rail car's state: whether a player rides it and whether it is ridden or coupled.
public class Train : Behaviour
{
    public float spawnYOffset;
    public bool mounted;
    public Rigidbody? body;
    private bool _connectToTrain;

    /// A car that is ridden or coupled is moved by someone else, so its own mover stays off while ridden.
    public bool connectToTrain
    {
        get => _connectToTrain;
        set
        {
            _connectToTrain = value;
            Enabled = !value;
            if (GetComponent<CharacterController>() is { } own) own.Enabled = GetComponentInParent<PlayerController>() == null;
        }
    }

    protected override void Start() => Transform.Position += new Vector3(0, spawnYOffset, 0);
}
