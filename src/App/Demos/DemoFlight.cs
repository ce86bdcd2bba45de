using System.Numerics;
using Platform.Core;
using Tessaly;

namespace App.Demos;

/// <summary>Starts the world's chunk spawning, then flies its object forward over the ground, turning slowly.</summary>
public sealed class DemoFlight : Behaviour
{
    public float Speed = 6f;
    public float TurnRate = 4f;
    public float HeightAboveGround = 14f;
    /// Where the flight begins, over the ground in x and z.
    public Vector2 StartAt = new(8, 8);

    // How fast the flight climbs or sinks to keep its height over the ground, in metres a second, and how far ahead
    // it looks for a rise.
    private const float Climb = 8f;
    private const float LookAhead = 12f;

    protected override void Start()
    {
        Engine.ChunkManagerInstance?.StartChunkSpawning();
        Transform.Position = new Vector3(StartAt.X, FlightHeight(StartAt.X, StartAt.Y), StartAt.Y);
        GameObject.AddComponent<ChunkLoader>();
    }

    protected override void Update()
    {
        Transform.Rotate(new Vector3(0, TurnRate * Time.DeltaTime, 0), Space.World);
        var forward = Transform.Forward;
        var heading = Vector3.Normalize(new Vector3(forward.X, 0, forward.Z));
        var next = Transform.Position + heading * Speed * Time.DeltaTime;
        // Over the hills ahead too, not only over the start: a long flight on a slow machine goes far.
        var ahead = next + heading * LookAhead;
        var height = Math.Max(FlightHeight(next.X, next.Z), FlightHeight(ahead.X, ahead.Z));
        next.Y += Math.Clamp(height - next.Y, -Climb * Time.DeltaTime, Climb * Time.DeltaTime);
        Transform.Position = next;
    }

    private float FlightHeight(float x, float z)
    {
        var generator = Engine.TerrainGenerator;
        var seed = Engine.WorldSeed;
        var ground = generator ? generator!.GetWorldHeight(new Vector3(x + seed, 0, z + seed)) : 0;
        return Math.Max(ground, 12) + HeightAboveGround;
    }
}
