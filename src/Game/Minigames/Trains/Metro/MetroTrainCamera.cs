namespace Minigames.Trains;

/// Rides behind and above the metro engine, easing after it round the turns.
public class MetroTrainCamera : Behaviour
{
    public MinigameTrainController? train;
    public Vector3 offset = new(0, 7f, -12f);
    public float lookAhead = 12f;
    public float follow = 4f;

    protected override void LateUpdate() => Place(Math.Clamp(Time.DeltaTime * follow, 0f, 1f));

    /// Straight to its place, as the run starts.
    public void Snap() => Place(1f);

    private void Place(float ease)
    {
        if (train is not { carts.Count: > 0 } || train.carts[0] is not { } engine) return;
        var t = engine.Transform;
        Transform.Position = Vector3.Lerp(Transform.Position, t.Position + t.Rotation.Rotate(offset), ease);
        var target = t.Position + t.Forward * lookAhead + Vector3.UnitY;
        Transform.Rotation = Quaternion.LookRotation(Vector3.Normalize(target - Transform.Position), Vector3.UnitY);
    }
}
