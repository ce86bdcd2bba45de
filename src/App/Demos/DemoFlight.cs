using System.Numerics;
using Platform.Core;

namespace App.Demos;

/// <summary>Flies its object forward at a steady speed, turning slowly.</summary>
public sealed class DemoFlight : Behaviour
{
    public float Speed = 6f;
    public float TurnRate = 4f;

    protected override void Update()
    {
        Transform.Rotate(new Vector3(0, TurnRate * Time.DeltaTime, 0), Space.World);
        var forward = Transform.Forward;
        Transform.Position += Vector3.Normalize(new Vector3(forward.X, 0, forward.Z)) * Speed * Time.DeltaTime;
    }
}
