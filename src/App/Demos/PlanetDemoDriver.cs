using System.Numerics;
using Common.Managers;
using Gameplay;
using LimitWorld;
using Platform.Core;
using Tessaly;

namespace App.Demos;

/// <summary>Loads the planet's land from its middle; once the barrier stands over it, places a transmitter two blocks
/// inside the rim on the camera's side, and a while after its beam shows, repairs it: the barrier widens and the land
/// it gave up is loaded in.</summary>
public sealed class PlanetDemoDriver : Behaviour
{
    private const float BeamLook = 3f;
    // Chunks are meshed on workers a while after their blocks are there.
    private const float MeshingWait = 2.5f;
    // Beyond the first rim by half a chunk, on the side the transmitter stands.
    private const float BeyondFirstRim = 8f;

    private GameObject? loader;
    private float firstRim = float.NaN;
    private float landed = float.NaN;
    private float beamSeen = float.NaN;
    private bool widened;
    private float landedBeyond = float.NaN;

    // The side facing the camera at the start of its circle.
    private static readonly Vector3 Side = Vector3.Normalize(new Vector3(-1, 0, 1.7f));

    protected override void Start()
    {
        Engine.ChunkManagerInstance?.StartChunkSpawning();
        loader = new GameObject("Planet middle");
        loader.Transform.Position = new Vector3(0, PlanetTerrainGenerator.SurfaceHeight, 0);
        loader.AddComponent<ChunkLoader>();
    }

    protected override void Update()
    {
        if (LimitedWorld.get is not { } limited || Manager.GetIfPresent<TransmitterManager>() is not { } transmitters) return;
        if (float.IsNaN(firstRim))
        {
            if (!Landed(Side * (limited.GetRadius() - 4)) || GameObject.Find("Planet barrier(Clone)") == null) return;
            if (float.IsNaN(landed)) landed = Time.Elapsed;
            if (Time.Elapsed - landed < MeshingWait) return;
            firstRim = limited.GetRadius();
            DemoCheckpoints.Reach("barrier raised");
            return;
        }
        if (GameObject.FindFirstObjectByType<Transmitter>() is not { } transmitter)
        {
            var spot = Side * (firstRim - transmitters.distanceFromEdge);
            spot.Y = Engine.TerrainGenerator!.GetWorldHeight(spot);
            transmitters.QueueSpawnTransmiter(spot);
            return;
        }
        if (float.IsNaN(beamSeen))
        {
            if (transmitters.highlightInstance == null) return;
            beamSeen = Time.Elapsed;
            DemoCheckpoints.Reach("transmitter standing");
            return;
        }
        if (!widened)
        {
            if (Time.Elapsed - beamSeen < BeamLook) return;
            widened = true;
            transmitter.HackSucces();
            limited.Expand();
            // The camera draws back as far as the rim moved out, to see the wider barrier whole as it saw the first.
            if (GetComponent<DemoOrbit>() is { } orbit) orbit.Radius += limited.GetRadius() - firstRim;
            // The land comes in around the player after a repair; here, around the middle.
            if (loader != null) ChunkManager.SpawnChunks(Engine.PositionToIndex(loader.Transform.Position));
            return;
        }
        if (float.IsNaN(landedBeyond))
        {
            if (Landed(Side * (firstRim + BeyondFirstRim))) landedBeyond = Time.Elapsed;
            return;
        }
        if (Time.Elapsed - landedBeyond >= MeshingWait) DemoCheckpoints.Reach("barrier widened");
    }

    // The column's ground is there once its chunk is built.
    private static bool Landed(Vector3 column)
    {
        var top = PlanetTerrainGenerator.SurfaceAt((int)MathF.Round(column.X), (int)MathF.Round(column.Z));
        return Engine.PositionToVoxelInfo(new Vector3(column.X, top, column.Z))?.GetVoxel() is { } cell && cell is not (0 or ChunkData.MissingVoxel);
    }
}
