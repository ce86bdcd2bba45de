using Platform.Rendering;

namespace DragMinigame;

/// Rolls a car's wheels by the distance it drives.
public class WheelRotator : Behaviour
{
    public Transform[] wheels = [];
    public float wheelGirth = 1;

    public void Init()
    {
        wheels = GetComponentInChildren<DragRacingVisualRepresentation>()?.wheels ?? [];
        if (wheels.Length == 0) return;
        float depth = wheels[0].GetComponentInChildren<Renderer>()?.Bounds.Size.Z ?? 0;
        if (depth > 0) wheelGirth = MathF.PI * depth;
    }

    /// Degrees a wheel turns for a distance driven.
    public float TurnFor(float distance) => distance * 360 / wheelGirth / 1.5f;

    public void UpdateWheels(float distance)
    {
        float degrees = TurnFor(distance);
        foreach (var wheel in wheels)
            if (wheel != null) wheel.Rotate(new Vector3(-degrees, 0, 0), Space.Self);
    }
}
