using System.Numerics;
using Platform.Core;
using Platform.Mathematics;

namespace App.Demos;

/// <summary>Circles its object around a point at a fixed height, always looking at the point.</summary>
internal sealed class DemoOrbit : Behaviour
{
    public Vector3 Centre { get; set; }

    public float Radius { get; set; } = 20f;

    public float Height { get; set; } = 12f;

    /// <summary>Degrees per second.</summary>
    public float Speed { get; set; } = 6f;

    public float Angle { get; set; } = 210f;

    protected override void Update()
    {
        Angle += Speed * Time.DeltaTime;
        float a = Angle * Mathf.Deg2Rad;
        Transform.Position = Centre + new Vector3(MathF.Cos(a) * Radius, Height, MathF.Sin(a) * Radius);
        Transform.LookAt(Centre);
    }
}
