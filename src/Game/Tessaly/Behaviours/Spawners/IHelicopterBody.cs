using Platform.Physics;

namespace Tessaly;

/// A helicopter's physics body, set free to turn and float once a generated block has made the helicopter.
public interface IHelicopterBody
{
    Rigidbody? Body { get; }
}
