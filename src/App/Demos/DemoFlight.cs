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

    protected override void Start()
    {
        Engine.ChunkManagerInstance?.StartChunkSpawning();
        var generator = Engine.TerrainGenerator;
        var seed = Engine.WorldSeed;
        var ground = generator ? generator!.GetWorldHeight(new Vector3(StartAt.X + seed, 0, StartAt.Y + seed)) : 0;
        Transform.Position = new Vector3(StartAt.X, Math.Max(ground, 12) + HeightAboveGround, StartAt.Y);
        GameObject.AddComponent<ChunkLoader>();
    }

    protected override void Update()
    {
        Transform.Rotate(new Vector3(0, TurnRate * Time.DeltaTime, 0), Space.World);
        var forward = Transform.Forward;
        Transform.Position += Vector3.Normalize(new Vector3(forward.X, 0, forward.Z)) * Speed * Time.DeltaTime;
    }
}
