/*
 * Plays the strength tester inside a booted game, where the player, the managers and the state
 * machine are running. The first OnUse starts a game and the next one swings; the result is then
 * read from what the player would see and from the spawn event, the stats queue and the played
 * counter. Most tests place the machine from its template, but the rebuild test places a block so
 * that the chunk itself makes the machine. Steps matter throughout, because the swing, its payout
 * and the end of the game take place over frames.
 */
using Common.Facts;
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Gameplay.Minigames;
using States;
using Tessaly;

namespace Game.Tests.Minigames.StrengthTesting;

/// The strength tester in the running world: the marks, one swing per paid game, what a hit pays and the way back.
public sealed class HammertimeTests : IDisposable
{
    private readonly GameBoot boot = new();

    /// <summary>
    /// Gameplay has to be running before a test body starts, since the tests use
    /// PlayerMovement.instance and the managers.
    /// </summary>
    public HammertimeTests() => boot.Play(boot.ToTitle());

    public void Dispose() => boot.Dispose();

    private static Hammertime Machine(Vector3 at) =>
        GameObject.Instantiate(Resources.Load<GameObject>(StrengthTester.TEMPLATE)!, at, Quaternion.Identity).GetComponent<Hammertime>()!;

    /// <summary>
    /// Reads the value from the material, so the tests check what is drawn and not the machine's
    /// own field.
    /// </summary>
    private static float Shown(Platform.Rendering.Renderer? renderer) => renderer!.Material!.GetFloat(Hammertime.PROGRESS);

    /// <summary>
    /// Counts the reports still in the queue for one outcome. Tests compare it with a count taken
    /// earlier, so older entries do no harm.
    /// </summary>
    private static int Reports(bool success) =>
        Manager.Get<StatsManager>()!.statsQueue!.OfType<StatsManager.MinigameFinishedStat>().Count(stat => stat.minigameId == "hammertime" && stat.success == success);

    /// <summary>
    /// A value that lies on a mark keeps it and one between marks goes up, as 0.8 does to 0.832.
    /// Past the last mark, 1.02 comes back down to 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.0625f)]
    [InlineData(0.0625f, 0.0625f)]
    [InlineData(0.8f, 0.832f)]
    [InlineData(0.832f, 0.832f)]
    [InlineData(0.95f, 1f)]
    [InlineData(1.02f, 1f)]
    public void AValueSnapsToTheFirstMarkNotBelowIt(float value, float mark)
    {
        var machine = Machine(Vector3.Zero);
        Assert.Equal(mark, machine.SnapValue(value));
    }

    [Theory]
    [InlineData(0.8f, false)]
    [InlineData(0.85f, true)]
    public void OneSwingShowsItsMarkAndPaysThreeResourcesBesideTheMachineOnlyForAWin(float value, bool won)
    {
        var at = PlayerMovement.instance!.Transform.Position + new Vector3(0, 0, 3);
        var machine = Machine(at);
        var before = Reports(won);
        var played = ProgressCounter.GetCountFor(ProgressCounter.Countables.MINIGAMES_PLAYED);
        var paid = new List<Vector3>();
        var crafting = Manager.Get<CraftingManager>()!;
        // Resources rather than the coins a chest may give instead.
        crafting.spawnMoneyInsteadOfResources = false;
        crafting.onResourceSpawn += (_, where) => paid.Add(where);
        machine.OnUse();
        Assert.True(machine.minigameActive, "The game did not start once paid.");
        Assert.InRange(machine.speed, machine.minSpeed, machine.maxSpeed);
        // Stopping the movement and then setting the progress makes the swing land on a known
        // value, whatever speed was drawn at the start.
        machine.speed = 0;
        machine.currentProgress = value;

        machine.OnUse();
        // This extra use checks that a game has one swing: the reports and the played counter may
        // each rise by only one.
        machine.OnUse();
        Assert.True(boot.StepUntil(() => machine.hitAnimation, 5), "The swing never showed its result.");
        // Forty frames of 0.025 make one second, which lets the shown progress and the spawned
        // resources arrive before they are read.
        boot.Env.Host.StepFrames(40, 0.025f);

        Assert.Equal(machine.SnapValue(value), Shown(machine.hammerProgress), 3);
        Assert.Equal(won, machine.GetComponent<Platform.Animation.Animator>()!.GetBool("WinLight"));
        Assert.Equal(won ? 3 : 0, paid.Count);
        // The dot product with the machine's right is the sideways offset. Its absolute value must
        // be 1, so either side of the machine will do.
        Assert.All(paid, where => Assert.Equal(1f, MathF.Abs(Vector3.Dot(where - at, machine.Transform.Right)), 3));
        Assert.Equal(before + 1, Reports(won));
        Assert.Equal(played + 1, ProgressCounter.GetCountFor(ProgressCounter.Countables.MINIGAMES_PLAYED));

        Assert.True(boot.StepUntil(() => !machine.minigameActive, 5), "The game never ended after its result.");
        // The test set the speed to 0, so 0.2 shows that ending the game puts a speed back.
        Assert.Equal(0.2f, machine.speed);
        Assert.False(InteractiveObject.isLocked);
        // Checked again after the end, because closing the game must not report it a second time.
        Assert.Equal(before + 1, Reports(won));
    }

    [Fact]
    public void TheReturnButtonLeavesAGameBeforeItsSwing()
    {
        var machine = Machine(PlayerMovement.instance!.Transform.Position + new Vector3(0, 0, 3));
        machine.OnUse();
        // The running game publishes its return action as the context of this fact, so invoking it
        // does what pressing the button does.
        var back = GameplayFacts.get!.GetFactContext<ReturnButtonContext>(Fact.RETURN_BUTTON_ACTIVATED)!;

        back.onReturnButton!.Invoke();

        Assert.False(machine.minigameActive);
        Assert.Null(machine.returnContext);
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState { currentSubstate.substate: GameplayState.Substates.WALKING }, 2));
    }

    // Anything that changes a block of the machine's chunk (a crop or a tree growing, a house filling) makes the
    // chunk's objects anew, the machine with them.
    [Fact]
    public void AChunkRebuiltDuringAGameEndsItAndKeepsThePlayerWithANewMachineInTheCell()
    {
        var player = PlayerMovement.instance!;
        var forward = player.Transform.Forward;
        // The player's direction is reduced to its larger horizontal axis, so the cell lies
        // straight ahead on the grid: a forward of (0.6, 0, -0.8) becomes (0, 0, -1).
        var ahead = MathF.Abs(forward.X) > MathF.Abs(forward.Z) ? new Vector3(MathF.Sign(forward.X), 0, 0) : new Vector3(0, 0, MathF.Sign(forward.Z));
        var cell = Engine.PositionToVoxelInfo(player.Transform.Position + ahead * 3)!;
        Voxel.PlaceBlock(cell, 1601);
        boot.StepFor(1);
        var machine = GameObject.FindFirstObjectByType<Hammertime>()!;
        machine.OnUse();
        boot.StepFor(0.5f);
        Assert.True(player.heldByScene, "The game did not hold the player.");

        // A cell of the same chunk.
        cell.GetNearbyVoxelInfo(cell.index.x > 0 ? -1 : 1, 0, 0)!.SetVoxel(Engine.usefulIDs.dirtBlockID, updateMesh: true, 0);
        boot.StepFor(0.5f);

        // An engine object tests as false once it is destroyed, even while a C# reference to it
        // remains, so this catches a player destroyed along with the machine.
        Assert.True(player, "The player went with the machine.");
        Assert.Same(player, PlayerMovement.instance);
        Assert.False(player.heldByScene, "The player is still held by a machine that is gone.");
        Assert.Null(player.Transform.Parent);
        Assert.True(boot.StepUntil(() => boot.Machine.GetStateInstance<GameplayState>()!.currentSubstate?.substate == GameplayState.Substates.WALKING, 2));
        Assert.False(GameplayFacts.get!.FactExists(Fact.RETURN_BUTTON_ACTIVATED));
        var remade = GameObject.FindFirstObjectByType<Hammertime>();
        Assert.True(remade != null && remade != machine, "No new machine stands in the cell.");
        remade!.OnUse();
        Assert.True(remade.minigameActive, "The new machine does not start a game.");
    }
}
