namespace Gameplay;

/// A rotor mount that tilts with the stick's forward push.
public class TiltingRotor : Behaviour
{
    /// The Euler angles at full tilt.
    public Vector3 rotationAxis;
    public Quaternion initialRotation = Quaternion.Identity;

    protected override void Start() => initialRotation = Transform.LocalRotation;

    public virtual void TiltRotor(float value) => Transform.LocalRotation = initialRotation * Quaternion.Euler(rotationAxis * value);
}
