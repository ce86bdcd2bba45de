using Cars;

namespace App.Demos;

/// <summary>The demo's hands on the left–right steering: it heads for the lane farthest from the nearest boat ahead.</summary>
public sealed class TrafficDemoWeave : ISteering
{
    private static readonly float[] Lanes = [-6, -2, 2, 6];
    private Car? car;
    private float target;

    public SteeringMode GetMode() => SteeringMode.LEFT_RIGHT;

    public void Init(Car car) => this.car = car;

    public float CalculateInput()
    {
        if (car == null) return target;
        var me = car.Transform.Position;
        var ahead = GameObject.FindObjectsByType<Minigames.Racing.MoveCar>()
            .Select(b => b.Transform.Position).Where(p => p.Z > me.Z && p.Z < me.Z + 45).OrderBy(p => p.Z).ToList();
        // The lane whose nearest boat ahead is farthest away.
        target = Lanes.OrderByDescending(x => ahead.Where(p => MathF.Abs(p.X - x) < 2.5f).Select(p => p.Z - me.Z).DefaultIfEmpty(99).Min())
            .ThenBy(x => MathF.Abs(x - me.X)).First();
        return target;
    }
}
