using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.Hosting;
using Platform.Input;
using Platform.Physics;
using Platform.UI;
using Scenes;
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Player;

/// A flat generated world (ground top at 7.5) with the player standing on it, the play HUD, a quest counter and
/// injected input; steps run on the fixed 1/50 s clock. Given a data folder, the world is a saved one kept there:
/// its chunks are read from and written to its region files.
public sealed class PlayWorld : IDisposable
{
    public const float GroundTop = 7.5f;
    public const ushort Grass = 2, Dirt = 1, Stone = 5, OakLog = 6, Water = 12;

    public readonly HeadlessHost Host;
    public readonly PlayerMovement Movement;
    public readonly CameraEventsSender Sender;
    public readonly QuestManager Quests;
    public readonly StaticPlaceManager Places;
    public readonly ChunkBlockerManager Blocker;
    public readonly PlayHud.Controls Hud;
    public readonly States.WorldInteractionModule Interaction;

    public PlayWorld(Vector3? start = null, Action<GameObject>? extendManagers = null, string? dataDir = null)
    {
        Host = new HeadlessHost(new HostOptions { LogToFile = false, DataDir = dataDir });
        if (dataDir != null) new GameObject("Worlds").AddComponent<SavedWorldManager>().worlds = [new WorldData("world1", "World 1", "", true, true, 0, false, false, "")];
        // The block locks are worked out afresh for this run: a test before this one may have left its own in memory.
        BlocksController.get.Dispose();
        // The same dice in every run, so a test never passes or fails by what the game happened to draw.
        GlobalRandom.InitState(Game.GameBoot.Seed);
        var managers = new GameObject("Managers");
        Child<GameCallbacksManager>(managers);
        Quests = Child<QuestManager>(managers);
        Places = Child<StaticPlaceManager>(managers);
        Blocker = Child<ChunkBlockerManager>(managers);
        extendManagers?.Invoke(managers);
        managers.AddComponent<ManagersContainer>();
        VoxelWorldObjects.BuildEngine(e =>
        {
            e.lSaveVoxelData = dataDir != null;
            e.lChunkSpawnDistanceInPlayer = 2;
            e.lChunkDespawnDistance = 3;
            e.animationLength = 0;
        }, flatWorld: true);
        Host.Step();
        if (dataDir != null) ChunkDataFiles.Init();
        Engine.ChunkManagerInstance!.StartChunkSpawning();
        ChunkManager.SpawnChunks(0, 0, 0);
        if (!WaitFor(() => HasCollider(0, 0, 0), 500))
        {
            Dispose();
            Assert.Fail("the ground never got its collider");
        }
        SelectedBlockGraphic.CreateOutline();
        Movement = PlayerTemplate.Build(start ?? FeetAt(new Vector3(8, GroundTop, 8)));
        Sender = Movement.GetComponent<CameraEventsSender>()!;
        Host.Step();
        ExampleInventory.HeldBlock = Stone;
        Hud = PlayHud.Build();
        Interaction = HudViews.AddToPlayHud(Hud.Canvas);
        Host.Step();
    }

    public static T Child<T>(GameObject parent) where T : Component, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(parent.Transform, false);
        return obj.AddComponent<T>();
    }

    public VirtualInputDevice Device => Input.Virtual!;

    /// The player's position for feet standing at a height.
    public static Vector3 FeetAt(Vector3 feet) => feet + new Vector3(0, PlayerTemplate.ORIGIN_ABOVE_FEET + 0.02f, 0);

    public float Feet => Movement.Transform.Position.Y - PlayerTemplate.ORIGIN_ABOVE_FEET;

    public Transform CameraHolder => Movement.Transform.Find("CameraHolder")!;

    private static bool HasCollider(int x, int y, int z) =>
        ChunkManager.GetChunkComponent(new Index(x, y, z))?.GetComponent<MeshCollider>()?.SharedMesh is { VertexCount: > 0 };

    /// Steps fixed frames until the condition holds, for at most that many frames.
    public bool WaitFor(Func<bool> condition, int frames = 500) => Host.StepUntil(condition, frames, 0.02f);

    public void Steps(int frames) => Host.StepFrames(frames, 0.02f);

    /// Steps frames, each once the chunk rebuilds asked for so far are back, as a frame of a played game finds them:
    /// a test's frames take far less real time than the game's, and slow mesh workers would leave stale colliders.
    public void SettledSteps(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            var waited = System.Diagnostics.Stopwatch.StartNew();
            while (!(VoxelWorld.Current.ChunksToMesh.Count == 0 && MesherIdle()) && waited.Elapsed < TimeSpan.FromSeconds(10))
            {
                Host.Step(0f);
                Thread.Sleep(1);
            }
            Host.Step(0.02f);
        }
    }

    /// Sets a cell and waits until the chunk's collider shows the change.
    public void SetBlock(int x, int y, int z, ushort id) => Fill(new Vector3Int(x, y, z), new Vector3Int(x, y, z), id);

    /// Sets every cell of a box, then waits once for the rebuilt colliders.
    public void Fill(Vector3Int from, Vector3Int to, ushort id)
    {
        var chunks = new HashSet<Chunk>();
        for (var x = from.X; x <= to.X; x++)
        for (var y = from.Y; y <= to.Y; y++)
        for (var z = from.Z; z <= to.Z; z++)
        {
            var info = Engine.PositionToVoxelInfo(new Vector3(x, y, z))!;
            info.SetVoxel(id, true, 0);
            if (ChunkManager.GetChunkComponent(info.chunk.ChunkIndex) is { } chunk) chunks.Add(chunk);
        }
        // Rebuilt once no chunk waits for its rebuild and every mesh job has come back (a chunk's changed flag
        // stays set after a write, so it cannot tell).
        WaitFor(() => chunks.All(c => !c.FlaggedToUpdate) && MesherIdle());
        Steps(2);
    }

    private static bool MesherIdle() => Engine.MeshCreator is not GreedyMeshCreator greedy || greedy.dataArray.All(d => d.isFree);

    public ushort BlockAt(int x, int y, int z) => Engine.PositionToVoxelInfo(new Vector3(x, y, z))!.GetVoxel();

    public VoxelInfo Cell(int x, int y, int z) => Engine.PositionToVoxelInfo(new Vector3(x, y, z))!;

    public VoxelHoverAction VoxelAction => Sender.voxelHoverAction!;

    public SelectedVoxelContext? Selected => GameplayFacts.get!.GetFactContext<SelectedVoxelContext>(Fact.VOXEL_SELECTED);

    /// Turns the body to a yaw and the camera holder to a pitch (positive looks down).
    public void Look(float yaw, float pitch)
    {
        Movement.Transform.Rotation = Quaternion.Euler(0, yaw, 0);
        CameraHolder.LocalRotation = Quaternion.Euler(pitch, 0, 0);
        Steps(2);
    }

    public void Dispose()
    {
        ChunkDataFiles.WaitForPreload();
        ChunkManager.ResetPool();
        BlocksController.get.Dispose();
        BlocksPlacedCounter.get.Dispose();
        PlayerData.get.Dispose();
        Engine.EngineInstance = null;
        Host.Dispose();
    }
}
