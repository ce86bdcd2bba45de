using System.Numerics;
using Platform.Core;
using Platform.Mathematics;

namespace App.Demos;

/// <summary>Runs its object round a circle on the ground, facing the way it goes.</summary>
internal sealed class DemoLaps : Behaviour
{
    public Vector3 Centre { get; set; }

    public float Radius { get; set; } = 5f;

    /// <summary>Metres a second along the circle.</summary>
    public float Speed { get; set; } = 3f;

    public float Angle { get; set; }

    protected override void Update()
    {
        Angle += Speed / Radius * Time.DeltaTime;
        var out_ = new Vector3(MathF.Cos(Angle), 0, MathF.Sin(Angle));
        Transform.Position = Centre + out_ * Radius;
        // Counter-clockwise seen from above: the way ahead is the outward direction turned a quarter.
        var ahead = new Vector3(-out_.Z, 0, out_.X);
        Transform.Rotation = Quaternion.Euler(new Vector3(0, MathF.Atan2(ahead.X, ahead.Z) * Mathf.Rad2Deg, 0));
    }
}
