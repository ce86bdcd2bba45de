/*
 * Runs the two block lessons in a PlayWorld. Start builds a lesson, the lesson clones the
 * highlight onto its cell and hooks a custom add or delete action into the world's VoxelAction,
 * and a test invokes that action in place of a click. While a lesson runs it changes the shared
 * CameraRig and TavoSteering, so the tests compare both before, during and after. Lessons advance
 * with the world's steps, hence the WaitFor calls before anything is read.
 */
using Game.Tests.Player;
using Gameplay;
using Platform.Rendering;
using Platform.UI;
using Tessaly;

namespace Game.Tests.Game.Tutorials;

/// The put-block and remove-block lessons in a small flat world: where the highlight goes, how the camera and the
/// steering are switched and given back, and what happens without ground or when the tutorial goes mid-lesson.
public sealed class BlockLessonTests : IDisposable
{
    private const ushort OakLeaves = 9, AppleBush = 1558;

    private readonly PlayWorld world = new();
    /// <summary>
    /// The lesson clones this template, so the marker in the world is named "Highlight(Clone)", the
    /// name the last test searches for.
    /// </summary>
    private readonly GameObject highlight = Templates.Build("Highlight", h =>
    {
        new GameObject("Outline").Transform.SetParent(h.Transform, false);
        new GameObject("Cube").Transform.SetParent(h.Transform, false);
    });

    /// <summary>
    /// The world is made first, by its field initialiser. The lessons switch the steering through
    /// TavoSteering.instance, so one has to exist before a lesson starts.
    /// </summary>
    public BlockLessonTests() => new GameObject("Steering").AddComponent<TavoSteering>();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The object stays inactive while it is put together, so the template and the skip flag are
    /// set before the lesson wakes; SetActive(true) then sets it going.
    /// </summary>
    private T Start<T>() where T : BlockLessonTutorialGenerator, new()
    {
        var obj = new GameObject("Lesson");
        obj.SetActive(false);
        obj.AddComponent<GenericTutorial>().startMethod = GenericTutorial.TutorialStartMethod.CALLBACK;
        var lesson = obj.AddComponent<T>();
        lesson.highlightBlockTemplate = highlight;
        lesson.showSkipButton = false;
        obj.SetActive(true);
        return lesson;
    }

    /// <summary>
    /// Valid only once the highlight exists, so callers wait for highlightBlock first.
    /// </summary>
    private static Vector3 Highlighted(BlockLessonTutorialGenerator lesson) => lesson.highlightBlock!.Transform.Position;

    /// <summary>
    /// The last two numbers are the cell's offset from the camera anchor: 3 ahead in first person,
    /// 2 ahead and 2 to the right in the fixed third person view.
    /// </summary>
    [Theory]
    [InlineData(CameraPreset.FPP, 0f, 3f)]
    [InlineData(CameraPreset.TPP_Fixed, 2f, 2f)]
    public void ThePutLessonMarksTheCellOnTheGroundAheadAndTurnsTheCameraToIt(CameraPreset preset, float right, float ahead)
    {
        world.Look(0, 0);
        CameraRig.Instance!.ApplyPreset(preset);
        var anchor = CameraRig.Instance.Anchor!;
        var lesson = Start<PutBlockTutorialGenerator>();
        Assert.True(world.WaitFor(() => lesson.highlightBlock != null, 200), "No cell was marked.");

        // Cells are centred on whole numbers, so rounding gives the column. The height is left to
        // the two voxel checks below: solid underneath, empty in the cell itself.
        var expected = anchor.Position + ahead * anchor.Forward + right * anchor.Right;
        var at = Highlighted(lesson);
        Assert.Equal(MathF.Round(expected.X), MathF.Round(at.X));
        Assert.Equal(MathF.Round(expected.Z), MathF.Round(at.Z));
        // The cell a placement on the ground would fill.
        Assert.NotEqual(0, Engine.PositionToVoxelInfo(at - Vector3.UnitY)!.GetVoxel());
        Assert.Equal(0, Engine.PositionToVoxelInfo(at)!.GetVoxel());
        Assert.Equal(CameraPreset.LookAt, CameraRig.Instance.CurrentPreset);
        var look = Assert.IsType<LookAtMotor>(CameraRig.Instance.ActiveMotor);
        Assert.Same(lesson.highlightBlock!.Transform, look.Target);
        world.Steps(2);
        var view = Camera.Main!.Transform;
        // The crosshair's aim is the ground under the marked cell: a click on the world puts the block there.
        Assert.True(world.WaitFor(() => world.Selected?.voxel is { } aimed && Engine.VoxelInfoToPosition(aimed) == at - Vector3.UnitY, 100),
            $"camera at {view.Position} looks {view.Forward}, not at the ground under {at}");
        // From the player's eyes.
        Assert.True(Vector3.Distance(view.Position, anchor.Position) < 0.1f, $"camera at {view.Position}, eyes at {anchor.Position}");
        var steering = TavoSteering.instance!;
        // During the put lesson adding stays on, digging is off, and the reach grows from 15 to
        // 25.
        Assert.Equal((false, true, 25f), (steering.skipAdding, steering.skipDigging, steering.interactionDistance));

        // Stands for the player's placement. Afterwards the lesson object is destroyed, which
        // makes !lesson true, and camera, steering, reach and hook must be as they were.
        world.VoxelAction.customAddAction!.Invoke();
        Assert.True(world.WaitFor(() => !lesson, 100), "Placing did not end the lesson.");
        Assert.Equal(preset, CameraRig.Instance.CurrentPreset);
        Assert.Equal((false, false, 15f), (steering.skipAdding, steering.skipDigging, steering.interactionDistance));
        Assert.Equal(0f, world.Sender.leastReach);
        Assert.Null(world.VoxelAction.customAddAction);
    }

    /// <summary>
    /// The crown is 3 by 3 and fills the layers 3 and 4 above the ground; the bush is one block in
    /// layer 1. A search that stopped at the first block from above would mark layer 5 or 2, but
    /// layer 1 is expected both times.
    /// </summary>
    [Theory]
    // A tree's crown over the cell ahead, above the player's head.
    [InlineData(OakLeaves, 1, 3, 4)]
    // A fruit bush on the ground ahead: it is cut away for the block.
    [InlineData(AppleBush, 0, 1, 1)]
    public void ThePutLessonMarksTheGroundUnderFoliageNotItsTop(ushort foliage, int radius, int fromAbove, int toAbove)
    {
        world.Look(0, 0);
        CameraRig.Instance!.ApplyPreset(CameraPreset.FPP);
        var anchor = CameraRig.Instance.Anchor!;
        var ahead = anchor.Position + 3 * anchor.Forward;
        // ground is the height of the topmost solid layer, so ground + 1 is the first free cell
        // over it.
        var (x, z, ground) = ((int)MathF.Round(ahead.X), (int)MathF.Round(ahead.Z), (int)MathF.Floor(PlayWorld.GroundTop));
        world.Fill(new Vector3Int(x - radius, ground + fromAbove, z - radius), new Vector3Int(x + radius, ground + toAbove, z + radius), foliage);

        var lesson = Start<PutBlockTutorialGenerator>();
        Assert.True(world.WaitFor(() => lesson.highlightBlock != null, 200), "No cell was marked.");
        var at = Highlighted(lesson);
        Assert.Equal(new Vector3(x, ground + 1, z), at);
        Assert.Equal(0, Engine.PositionToVoxelInfo(at)!.GetVoxel());
    }

    [Fact]
    public void StoodHighOverTheGroundAheadTheCrosshairStillReachesTheMarkedCell()
    {
        // On a pillar, as a player who comes into the world on a tree top or a ledge: the cell is on the ground
        // three blocks ahead, far below, further than the aim reaches outside the lesson.
        var ground = (int)MathF.Floor(PlayWorld.GroundTop);
        // The pillar's top block is centred at ground + 9, so its upper face, where the feet go,
        // is at ground + 9.5. The settled steps let the player come to rest before the lesson
        // looks for ground.
        world.Fill(new Vector3Int(8, ground + 1, 8), new Vector3Int(8, ground + 9, 8), PlayWorld.Stone);
        world.Movement.Transform.Position = PlayWorld.FeetAt(new Vector3(8, ground + 9.5f, 8));
        world.SettledSteps(5);
        world.Look(0, 0);
        CameraRig.Instance!.ApplyPreset(CameraPreset.FPP);

        var lesson = Start<PutBlockTutorialGenerator>();
        Assert.True(world.WaitFor(() => lesson.highlightBlock != null, 200), "No cell was marked.");
        var at = Highlighted(lesson);
        Assert.Equal(ground + 1, at.Y);
        var view = Camera.Main!.Transform;
        Assert.True(world.WaitFor(() => world.Selected?.voxel is { } aimed && Engine.VoxelInfoToPosition(aimed) == at - Vector3.UnitY, 100),
            $"camera at {view.Position} looks {view.Forward}, not at the ground under {at}");
    }

    [Fact]
    public void WithNoGroundBelowTheLessonIsSkippedAndTheTutorialEnds()
    {
        // Flying, high above the ground the probe reaches.
        GlobalSettings.mode = GlobalSettings.MovingMode.FLYING;
        world.Movement.Transform.Position += new Vector3(0, 40, 0);
        world.Steps(3);
        var lesson = Start<PutBlockTutorialGenerator>();
        Assert.True(world.WaitFor(() => !lesson, 100), "The put-block tutorial did not end without ground.");
        Assert.NotEqual(CameraPreset.LookAt, CameraRig.Instance!.CurrentPreset);
    }

    /// <summary>
    /// The same 40 blocks up, but falling: the lesson has to wait for the landing instead of taking
    /// the missing ground as a reason to skip.
    /// </summary>
    [Fact]
    public void APlayerFallingFromHighAboveGetsTheCellOnceLanded()
    {
        world.Movement.Transform.Position += new Vector3(0, 40, 0);
        world.Steps(1);
        var lesson = Start<PutBlockTutorialGenerator>();
        Assert.True(world.WaitFor(() => lesson.highlightBlock != null), "No cell was marked after the landing.");
        Assert.True(world.Movement.IsGrounded());
        Assert.NotEqual(0, Engine.PositionToVoxelInfo(Highlighted(lesson) - Vector3.UnitY)!.GetVoxel());
    }

    /// <summary>
    /// The remove tutorial opens with a message under "Mask". The two steps let it appear, and
    /// pressing its button moves on to the dig lesson, which is running once a block is
    /// highlighted.
    /// </summary>
    private RemoveBlockTutorialGenerator StartTheDigLesson()
    {
        var lesson = Start<RemoveBlockTutorialGenerator>();
        world.Steps(2);
        // Past the message, into the dig lesson.
        GameObject.Find("Mask")!.GetComponentsInChildren<Button>().Last(b => b.Name == "Button").OnClick.Invoke();
        Assert.True(world.WaitFor(() => lesson.highlightBlock != null, 200), "The dig lesson did not start.");
        return lesson;
    }

    [Theory]
    // The block the put lesson left, on a wall's side: the cell it filled, not the one above what was aimed at.
    [InlineData(true)]
    // The put lesson placed nothing (no room there): the ground ahead is the block to dig, never a stale or empty cell.
    [InlineData(false)]
    public void TheDigLessonMarksABlockThatIsThereAndItsDigEndsTheLesson(bool placedOnAWall)
    {
        world.Look(0, 0);
        CameraRig.Instance!.ApplyPreset(CameraPreset.FPP);
        var anchor = CameraRig.Instance.Anchor!;
        var ahead = anchor.Position + 3 * anchor.Forward;
        var (x, z, ground) = ((int)MathF.Round(ahead.X), (int)MathF.Round(ahead.Z), (int)MathF.Floor(PlayWorld.GroundTop));
        // Without a placed block the top ground block three ahead is expected, at ground and not
        // ground + 1, since digging needs a solid cell.
        var expected = new Vector3(x, ground, z);
        if (placedOnAWall)
        {
            world.SetBlock(x, ground + 2, z, PlayWorld.Stone);
            var wall = Engine.PositionToVoxelInfo(new Vector3(x, ground + 2, z))!;
            // The first index is the stone aimed at, the second the neighbour that the new block
            // fills. So the block lands at x + 1 on the same height, not at ground + 3 on top of
            // the stone.
            var side = new VoxelInfo(wall.index, wall.index + new global::Tessaly.Index(1, 0, 0), wall.chunk);
            Assert.True(world.VoxelAction.AddAt(side), "The block did not go on the wall's side.");
            expected = new Vector3(x + 1, ground + 2, z);
        }
        var lesson = StartTheDigLesson();
        Assert.Equal(expected, Highlighted(lesson));
        Assert.NotEqual(0, Engine.PositionToVoxelInfo(expected)!.GetVoxel());

        // The hooked action itself removes the marked block, so the cell is empty at once; the
        // lesson notices on a later step.
        world.VoxelAction.customDeleteAction!.Invoke();
        Assert.Equal(0, Engine.PositionToVoxelInfo(expected)!.GetVoxel());
        Assert.True(world.WaitFor(() => lesson.highlightBlock == null, 100), "Digging the marked block did not end the lesson.");
    }

    /// <summary>
    /// SetVoxel empties the cell without going through customDeleteAction, so the lesson has to
    /// watch the block itself and not just its own hook.
    /// </summary>
    [Fact]
    public void TheMarkedBlockDugByAnotherWayEndsTheDigLesson()
    {
        var lesson = StartTheDigLesson();
        Engine.PositionToVoxelInfo(Highlighted(lesson))!.SetVoxel(0, true, 0);
        Assert.True(world.WaitFor(() => lesson.highlightBlock == null, 100), "The lesson waited on for a block that is gone.");
    }

    [Fact]
    public void ALessonDestroyedWhileItWaitsGivesBackTheCameraTheReachAndTheSteering()
    {
        // Read before the lesson starts, because the lesson switches the preset.
        var before = CameraRig.Instance!.CurrentPreset;
        var lesson = StartTheDigLesson();
        var steering = TavoSteering.instance!;
        Assert.Equal((true, false), (steering.skipAdding, steering.skipDigging));

        // The lesson never reaches its normal end here, so everything it changed must be undone by
        // its destruction: camera, steering, reach, delete hook, message mask and highlight clone.
        EngineObject.Destroy(lesson.GameObject);
        world.Steps(2);
        Assert.Equal(before, CameraRig.Instance.CurrentPreset);
        Assert.Equal((false, false, 15f), (steering.skipAdding, steering.skipDigging, steering.interactionDistance));
        Assert.Null(world.VoxelAction.customDeleteAction);
        Assert.Null(GameObject.Find("Mask"));
        Assert.Null(GameObject.Find("Highlight(Clone)"));
    }
}
