using Common.Managers;
using Gameplay;
using Scenes;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Plays the onboarding chain through as a player would: taps each message after a moment, closes the keys
/// screen, turns the view for the look-around lesson, places and digs the highlighted block with the HUD's own
/// actions, picks in the block chooser and holds the toolkit's slot; each lesson done is a checkpoint.</summary>
public sealed class OnboardingTourDriver : Behaviour
{
    /// The lessons the tour passes through, in the order of the chain.
    public static readonly string[] Lessons =
    [
        TutorialContent.WELCOME, TutorialContent.KEYBOARD, TutorialContent.LOOK_AROUND, TutorialContent.PUT_BLOCK,
        TutorialContent.REMOVE_BLOCK, TutorialContent.CHANGE_BLOCK, TutorialContent.TOOLKIT, TutorialContent.NOW_YOU_KNOW_EVERYTHING,
    ];

    /// The put-block lesson pictured while its words show: once done, the next lesson's words stand there.
    public const string PutBlockShown = "PutBlock shown";

    private const int FramesBeforeTap = 30;
    private const float TurnPerFrame = 3f;

    private GenericTutorial? runner;
    private int step = -1;
    private int framesOnStep;
    private int keysFrames;
    private bool facedOut;
    private bool facedGroundAfterTurn;
    private Vector3? landing;
    private bool clearedAround;

    // Plants this near stand at eye height and fill the view with a blade or a petal; the block lessons' marked
    // cell lies a few steps ahead, and the view down to it passes over them.
    private const int PlantFreeReach = 6;
    private const int PlantFreeDepth = 4;
    private const int TreeFreeReach = 8;

    protected override void Update()
    {
        var tutorials = Manager.Get<TutorialManager>();
        if (tutorials == null) return;
        if (landing == null && PlayerMovement.instance is { } lander && lander.IsGrounded())
        {
            landing = OffTheTrees(lander, lander.Transform.Position - Vector3.UnitY * PlayerTemplate.ORIGIN_ABOVE_FEET);
            // The first lessons are met looking out over the land, not at the slope the landing faced.
            DemoAim.FaceOpenGround(lander.GameObject);
        }
        if (!clearedAround && landing is { } spot) clearedAround = ClearPlantsAround(spot);
        foreach (var lesson in Lessons)
            if (tutorials.TutorialFinished(lesson)) DemoCheckpoints.Reach(lesson + " done");
        // The tour ends looking out over the world rather than at the block the last lessons placed.
        if (!facedOut && tutorials.TutorialFinished(Lessons[^1]) && PlayerMovement.instance is { } walker)
        {
            facedOut = true;
            DemoAim.FaceOpenGround(walker.GameObject);
        }
        // The keys screen waits to be closed, as the player would.
        if (Manager.Get<StateMachineManager>() is { } machine && machine.IsCurrentStateA<KeyboardTutorialState>())
        {
            if (++keysFrames == FramesBeforeTap) machine.PopState();
            return;
        }
        keysFrames = 0;
        var current = GameObject.FindFirstObjectByType<GenericTutorial>();
        if (current is not { isRunning: true }) return;
        if (current != runner || current.currentStep != step)
        {
            (runner, step, framesOnStep) = (current, current.currentStep, 0);
            return;
        }
        if (GameObject.FindFirstObjectByType<LookAroundTutorialGenerator>() != null && PlayerMovement.instance is { } player)
        {
            // Where the turn stops depends on how many frames the view took to follow; the lessons after it are
            // pictured on open ground, not on whatever hillside the turn ended at.
            if (current.currentStep == 0) player.Transform.Rotation *= Quaternion.Euler(0, TurnPerFrame, 0);
            else if (!facedGroundAfterTurn)
            {
                facedGroundAfterTurn = true;
                DemoAim.FaceOpenGround(player.GameObject);
            }
        }
        framesOnStep++;
        if (framesOnStep == FramesBeforeTap / 2 && GameObject.FindFirstObjectByType<PutBlockTutorialGenerator>() is { highlightBlock: not null })
            DemoCheckpoints.Reach(PutBlockShown);
        // Again every so often, for a step whose wait begins a little after it shows.
        if (framesOnStep % FramesBeforeTap != 0) return;
        var hover = PlayerMovement.instance?.GetComponent<CameraEventsSender>()?.voxelHoverAction;
        if (hover?.customAddAction != null) hover.OnAdd();
        else if (hover?.customDeleteAction != null) hover.OnDig();
        // The toolkit lesson waits for a slot held down, which opens the block chooser.
        else if (GameObject.FindFirstObjectByType<ToolkitTutorialGenerator>() != null && !current.autoChangeSteps) BlocksPopupState.Show(false);
        else current.OnTutorialButtonClicked();
    }

    // The landing is over the highest ground near the start, where a tree may stand: a player caught in its crown
    // would meet every lesson inside its leaves. He steps down beside it, onto the land itself.
    private static Vector3 OffTheTrees(PlayerMovement lander, Vector3 feet)
    {
        if (Engine.TerrainGenerator is not CommonTerrainGenerator generator || !AboveTheLand(generator, feet)) return feet;
        for (var reach = 1; reach <= TreeFreeReach; reach++)
        for (var dx = -reach; dx <= reach; dx++)
        for (var dz = -reach; dz <= reach; dz++)
        {
            if (Math.Max(Math.Abs(dx), Math.Abs(dz)) != reach) continue;
            var column = feet + new Vector3(dx, 0, dz);
            if (StaticPlace.GroundTop(column) is not { } ground || AboveTheLand(generator, ground) || !OpenAbove(ground)) continue;
            lander.Transform.Position = ground + Vector3.UnitY * PlayerTemplate.ORIGIN_ABOVE_FEET;
            lander.lastPosition = lander.Transform.Position;
            return ground;
        }
        return feet;
    }

    private static bool AboveTheLand(CommonTerrainGenerator generator, Vector3 feet) =>
        feet.Y > generator.GetWorldHeight(feet with { X = feet.X + Engine.WorldSeed, Y = 0, Z = feet.Z + Engine.WorldSeed }) + 2.5f;

    // Nothing at head height round the spot: no low crown over it.
    private static bool OpenAbove(Vector3 feet)
    {
        for (var dx = -1; dx <= 1; dx++)
        for (var dz = -1; dz <= 1; dz++)
        for (var dy = 1; dy <= 3; dy++)
            if (Engine.PositionToVoxelInfo(feet + new Vector3(dx, dy, dz)) is { } cell && cell.GetVoxel() is not (0 or ChunkData.MissingVoxel)
                && cell.GetVoxelType() is not { isItSomeKindOfGrass: true } and not { isThatFlower: true })
                return false;
        return true;
    }

    /// True once the whole patch had come in: a neighbouring chunk still being made brings its plants later.
    private static bool ClearPlantsAround(Vector3 feet)
    {
        var whole = true;
        for (var dx = -PlantFreeReach; dx <= PlantFreeReach; dx++)
        for (var dz = -PlantFreeReach; dz <= PlantFreeReach; dz++)
        // The land round the spot rises and falls by a few blocks.
        for (var dy = -PlantFreeDepth; dy <= PlantFreeDepth; dy++)
        {
            var cell = Engine.PositionToVoxelInfo(feet + new Vector3(dx, dy, dz));
            var id = cell?.GetVoxel() ?? ChunkData.MissingVoxel;
            if (id == ChunkData.MissingVoxel) whole = false;
            else if (id != 0 && cell!.GetVoxelType() is { } plant && (plant.isThatFlower || plant.isItSomeKindOfGrass && plant.VColliderType == ColliderType.none))
                cell.SetVoxel(0, true, 0);
        }
        return whole;
    }
}
