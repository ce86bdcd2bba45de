namespace DragMinigame;

/// Tilts a car's body towards an angle about the world x axis: back as the revs rise, down under braking.
public partial class CarPhysics : Behaviour
{
    public CarBodyRotation StartRotation = new() { angle = -4, damping = 2 };
    public CarBodyRotation DrivingRotation = new() { angle = -2, damping = 1 };
    public CarBodyRotation NitroRotation = new() { angle = -5, damping = 2 };
    public CarBodyRotation BrakingRotation = new() { angle = 3, damping = 2 };
    public Transform? RotatingPart;
    public Quaternion desiredRotation;
    public CarBodyRotation currentBodyRotation = new();
    public float elapsed;
    public float currentAngle;
    public float currentDamping;

    public void Init(Transform? rotatingPart) => RotatingPart = rotatingPart;

    public void RotateStart() => Set(StartRotation);

    public void RotateDriving() => Set(DrivingRotation);

    public void RotateNitro() => Set(NitroRotation);

    public void RotateBraking() => Set(BrakingRotation);

    public void Rotate(float angle)
    {
        currentBodyRotation = new CarBodyRotation { angle = angle, damping = 0.1f };
        Updatevalues();
    }

    // The target is taken from the body's rotation now, so called each frame it settles at the angle.
    public void Updatevalues()
    {
        if (RotatingPart == null) return;
        float a = currentBodyRotation.angle;
        if (a != currentAngle) elapsed = 0;
        var q = RotatingPart.Rotation;
        desiredRotation = Quaternion.Euler(a + q.X, q.Y, q.Z);
        currentAngle = a;
        currentDamping = currentBodyRotation.damping;
    }

    protected override void Update()
    {
        if (RotatingPart == null || desiredRotation.X == 0) return;
        elapsed += Time.DeltaTime * currentDamping;
        RotatingPart.Rotation = Quaternion.Lerp(RotatingPart.Rotation, desiredRotation, Math.Clamp(elapsed, 0, 1));
    }

    private void Set(CarBodyRotation rotation)
    {
        currentBodyRotation = rotation;
        Updatevalues();
    }
}
