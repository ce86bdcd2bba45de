/*
 * Takes the booted game from the world into a registered test scene and back, checking what must
 * survive the trip: the start parameter, the changed world, the player's place and the exit
 * callback. The constructor registers two scenes, one that builds a RecordingManager and one that
 * has no manager. Tests that leave the world first call boot.Play, directly or through
 * PlaceMarkBlock, then play a CustomSceneMinigame and step until the state or manager they wait
 * for appears. The way back runs through ExitGame, which passes the scene's name and the callback
 * to ReturnToWorld.
 */
using Common.Managers;
using Common.Utils;
using Game.Tests.Game;
using Gameplay;
using States;
using Tessaly;

namespace Game.Tests.Minigames.Frame;

/// Leaving the world for a minigame scene and coming back to it, on the real game.
public sealed class OwnSceneMinigameTests : IDisposable
{
    private const string Scene = "TestOwnScene";
    private const string EmptyScene = "TestEmptyScene";

    private readonly GameBoot boot = new();
    /// <summary>
    /// Counted by the empty scene's builder, since that scene holds no manager a test could look
    /// for.
    /// </summary>
    private int emptySceneLoads;

    public OwnSceneMinigameTests()
    {
        // The builders run when a scene is loaded, not here, so both names must be registered
        // before a minigame asks for them.
        SceneManager.Register(Scene, _ => new GameObject("TestMinigame").AddComponent<RecordingManager>());
        SceneManager.Register(EmptyScene, _ =>
        {
            new GameObject("Nothing");
            emptySceneLoads++;
        });
    }

    public void Dispose() => boot.Dispose();

    private sealed class RecordingManager : AbstractMinigameManager
    {
        public readonly List<MinigameStartParameter> inits = [];

        public override void ProcessParameter(MinigameStartParameter parameter)
        {
            // The base call comes first, so once inits has an entry the base has finished with the
            // parameter and the manager's fields can be read.
            base.ProcessParameter(parameter);
            inits.Add(parameter);
        }

        public override void ExitGame(Action? onExit) => ReturnToWorld(Scene, onExit);
    }

    /// <summary>
    /// Gives null while no such manager exists, which lets the waiting conditions poll it before
    /// the scene is loaded.
    /// </summary>
    private static RecordingManager? SceneManagerOf() => GameObject.FindObjectsByType<RecordingManager>().FirstOrDefault();

    private static CustomSceneMinigame Minigame(string scene)
    {
        var minigame = DataAsset.Create<CustomSceneMinigame>();
        minigame.sceneToLoad = scene;
        var config = DataAsset.Create<MinigameSingleConfig>();
        config.Name = "board";
        minigame.gameSpecificConfigs.Add(config);
        return minigame;
    }

    private const ushort Bricks = 8;

    /// A block placed just above the ground at the start, where the world would lose it unless saved.
    private Vector3 PlaceMarkBlock()
    {
        boot.Play(boot.ToTitle());
        var start = Engine.EngineInstance!.startPlayerPosition;
        // The search starts at the whole part of the height and goes down while the cell below
        // holds 0. From 20, with 19 and 18 holding 0 and 17 filled, it stops at 18, the cell
        // resting on the ground. It also stops where there is no voxel info.
        var y = (int)start.Y;
        while (Engine.PositionToVoxelInfo(new Vector3(start.X, y - 1, start.Z)) is { } below && below.GetVoxel() == 0) y--;
        var mark = new Vector3(start.X, y, start.Z);
        Engine.PositionToVoxelInfo(mark)!.SetVoxel(Bricks, true, 0);
        return mark;
    }

    [Fact]
    public void TheWorldIsSavedLeftAndLoadedAgainAndTheCallbackSeesTheGameplayScreenAskedFor()
    {
        var mark = PlaceMarkBlock();
        var minigame = Minigame(Scene);
        var parameter = new MinigameStartParameter { minigame = minigame, gameConfig = "board" };

        minigame.Play(parameter);

        Assert.True(boot.StepUntil(() => boot.Current is DummyState && SceneManagerOf()?.inits.Count == 1, 10), "The minigame scene did not get its parameter.");
        var manager = SceneManagerOf()!;
        Assert.Same(parameter, manager.inits[0]);
        Assert.Same(minigame, manager.minigame);
        Assert.Equal("board", manager.gameConfig?.Name);
        Assert.Null(manager.playerConfig);
        Assert.Equal(1f, TimeScaleHelper.value);
        Assert.Null(PlayerGraphic.controlledPlayerInstance);
        // The gameplay scene has to be gone here; otherwise the block found later could come from
        // a world that stayed in memory instead of one loaded again.
        Assert.False(SceneManager.GetSceneByName(LoadLevelState.GAMEPLAY_SCENE).IsLoaded);

        (bool Gameplay, bool Started)? seen = null;
        // The callback only notes what it sees, and the values are checked after the return. The
        // expected pair means a transition was already queued while GameplayState was not yet
        // current. If the callback never ran, seen stays null and the comparison fails.
        manager.ExitGame(() => seen = (boot.Machine.HasQueuedTransitions, boot.Current is GameplayState));

        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 30), "The world did not come back.");
        Assert.Equal((true, false), seen);
        Assert.False(SceneManager.GetSceneByName(Scene).IsLoaded);
        // The state can be current before the block's chunk is there, so the test waits until the
        // cell exists and no longer reads MissingVoxel.
        Assert.True(boot.StepFinelyUntil(() => Engine.PositionToVoxelInfo(mark) is { } cell && cell.GetVoxel() != ChunkData.MissingVoxel));
        Assert.Equal(Bricks, Engine.PositionToVoxelInfo(mark)!.GetVoxel());
    }

    [Fact]
    public void BackFromTheMinigameThePlayerStandsWhereTheyLeftNotAtTheStart()
    {
        boot.Play(boot.ToTitle());
        // Both offsets differ from zero and from each other, so a return to the start or a swap of
        // the axes would show. Height is not compared afterwards.
        var left = Engine.EngineInstance!.startPlayerPosition + new Vector3(9, 0, -7);
        PlayerMovement.instance!.Transform.Position = left;
        var minigame = Minigame(Scene);
        minigame.Play(new MinigameStartParameter { minigame = minigame, gameConfig = "board" });
        Assert.True(boot.StepUntil(() => SceneManagerOf()?.inits.Count == 1, 10), "The minigame scene did not start.");

        SceneManagerOf()!.ExitGame(null);

        Assert.True(boot.StepUntil(() => boot.Current is GameplayState && PlayerMovement.instance != null, 30), "The world did not come back.");
        var back = PlayerMovement.instance!.Transform.Position;
        Assert.Equal((left.X, left.Z), (back.X, back.Z));
    }

    [Fact]
    public void AScenePlayedOnItsOwnKeepsItsAuthoredParameter()
    {
        var authored = new MinigameStartParameter { minigame = Minigame(Scene), gameConfig = "board" };
        var manager = new GameObject("Standalone").AddComponent<RecordingManager>();
        manager.customParameter = authored;
        manager.useCustomParameter = true;
        boot.StepFor(0.2f);

        // Whatever sets the processing off, the stepping above or this call, inits must end with
        // exactly one entry, the authored parameter. The one passed here must not appear.
        manager.Init(new MinigameStartParameter());

        Assert.Equal([authored], manager.inits);
        Assert.True(manager.wasInit);
    }

    [Fact]
    public void ASceneWithoutAManagerLeadsBackToTheWorld()
    {
        PlaceMarkBlock();

        Minigame(EmptyScene).Play(new MinigameStartParameter());

        // The load is awaited first because GameplayState may still be current right after Play;
        // waiting for that state alone could pass before the world was ever left.
        Assert.True(boot.StepUntil(() => emptySceneLoads == 1, 10), "The empty scene was never loaded.");
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 30), "The player was left without the world.");
        Assert.True(boot.StepFinelyUntil(() => GameBoot.GroundBelow(Engine.EngineInstance!.startPlayerPosition) != null));
        Assert.False(SceneManager.GetSceneByName(EmptyScene).IsLoaded);
    }
}
