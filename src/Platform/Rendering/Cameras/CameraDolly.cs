using Platform.Core;

namespace Platform.Rendering;

/// <summary>Moves its object along a path at a speed, facing the way the path runs. The position is a distance along the
/// path; past the end of an open path the object holds the end while the position keeps counting.</summary>
public sealed class CameraDolly : Behaviour
{
    public CameraPath? Path;

    /// <summary>Distance along the path.</summary>
    public float Position;

    /// <summary>Distance units per second; negative runs back.</summary>
    public float Speed;

    public DollyUpdate UpdateMode = DollyUpdate.EachFrame;

    /// <summary>Turns the object to face along the path.</summary>
    public bool FaceAlong = true;

    /// <summary>Raised after each move, in the dolly's own update mode.</summary>
    public event Action<CameraDolly>? Moved;

    protected override void Update() => Tick(DollyUpdate.EachFrame);

    protected override void FixedUpdate() => Tick(DollyUpdate.EachFixedStep);

    protected override void LateUpdate() => Tick(DollyUpdate.AfterEachFrame);

    /// <summary>Puts the object where its position is, without moving on.</summary>
    public void Place()
    {
        if (Path == null) return;
        Transform.Position = Path.PointAt(Position);
        if (FaceAlong) Transform.Rotation = Quaternion.LookRotation(Path.TangentAt(Position));
    }

    private void Tick(DollyUpdate mode)
    {
        if (mode != UpdateMode || Path == null) return;
        Position += Speed * Time.DeltaTime;
        Place();
        Moved?.Invoke(this);
    }
}
