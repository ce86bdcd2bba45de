/*
 * Runs the ways a scene can take hold of the player: custom and interactive scenes held at a
 * container, a timed cut-scene block, a usable object's animation and the hover button that starts
 * a block's scene. The tests note the player's state, start a scene, step the world and compare.
 * Custom and interactive scenes last until EndCustomCutscene is called, while the block's scene
 * and the use animation end by themselves after their duration. While a scene holds the player,
 * movementBlock is set; inCutscene is a separate flag that interactive scenes leave false.
 */
using Gameplay;
using Platform.Rendering;
using Tessaly;

namespace Game.Tests.Player;

/// Scenes that take the player over: a feature's own, which gives the player back exactly as it was, and a
/// cut-scene block's, which carries the player for its length and then lets go.
public sealed class CutsceneTests : IDisposable
{
    private readonly PlayWorld world = new();

    public void Dispose() => world.Dispose();

    private PlayerMovement Movement => world.Movement;

    /// <summary>
    /// Looked up on each use, so it follows whichever camera is the main one at that moment.
    /// </summary>
    private static Transform View => Platform.Rendering.Camera.Main!.Transform;

    [Fact]
    public void AFeaturesSceneHoldsThePlayerAndGivesItBackAsItWas()
    {
        // Position, layer and moving mode are noted together and compared as one tuple after the
        // scene.
        var before = (Movement.Transform.Position, Movement.GameObject.Layer, GlobalSettings.mode);
        var container = new GameObject("Screen");
        container.Transform.Position = new Vector3(20, 30, 20);

        Movement.StartCustomCutscene(container.Transform);
        world.Steps(10);
        Assert.True(Movement.inCutscene);
        Assert.True(Movement.movementBlock);
        Assert.Equal(PlayerMovement.CUTSCENE_LAYER, Movement.GameObject.Layer);
        // Held where the container is, not falling.
        Assert.Equal(30f, Movement.Transform.Position.Y, 1);

        Movement.EndCustomCutscene();

        // No step is run after EndCustomCutscene, so parent, position, layer and mode must be back
        // when the call returns.
        Assert.Null(Movement.Transform.Parent);
        Assert.Equal(before, (Movement.Transform.Position, Movement.GameObject.Layer, GlobalSettings.mode));
        Assert.False(Movement.inCutscene || Movement.movementBlock);
    }

    /// A machine's stand faces what is played; the look up or down the player had before must not carry into it.
    [Theory]
    [InlineData(-60f, 0f)]
    [InlineData(50f, 135f)]
    public void AFeaturesSceneFacesTheWayItsContainerDoesAndGivesTheLookBack(float pitch, float standYaw)
    {
        // The steep pitch is the point of the setup: if it leaked into the scene, the view would
        // miss the level stand by 50 or 60 degrees.
        world.Look(30, pitch);
        var before = View.Forward;
        var stand = new GameObject("Stand");
        stand.Transform.Position = Movement.Transform.Position + new Vector3(0, 0, 3);
        stand.Transform.Rotation = Quaternion.Euler(0, standYaw, 0);

        Movement.StartInteractiveCutscene(stand.Transform);
        world.Steps(5);
        var facing = View.Forward;
        // A dot product above 0.999 allows about 2.5 degrees between the two directions.
        Assert.True(Vector3.Dot(facing, stand.Transform.Forward) > 0.999f, $"the view looks along {facing}, the stand along {stand.Transform.Forward}");

        Movement.EndCustomCutscene();
        world.Steps(2);
        Assert.True(Vector3.Dot(View.Forward, before) > 0.999f, $"the view came back looking along {View.Forward}, not {before}");
    }

    [Fact]
    public void AnInteractiveSceneBlocksMovementButIsNoSceneToFeaturesThatWait()
    {
        Movement.StartInteractiveCutscene(new GameObject("Minigame").Transform);

        Assert.True(Movement.movementBlock);
        // Code that waits for a scene to finish reads inCutscene, so a minigame must not set it
        // even though the player can't walk.
        Assert.False(Movement.inCutscene);
        Movement.EndCustomCutscene();
    }

    [Fact]
    public void ALaunchPadCarriesThePlayerForItsLengthThenLetsGoAndClearsItsContainer()
    {
        var pad = new GameObject("Pad").AddComponent<CutsceneVoxelEvents>();
        pad.cutsceneAnimatorController = CutsceneLeap.Controller;
        pad.duration = CutsceneLeap.Seconds;
        var container = new GameObject("CutsceneContainer");
        container.Transform.Position = Movement.Transform.Position;
        var start = Movement.Transform.Position;

        Movement.StartCutscene(container, pad);
        // Sampled in mid-leap, where the player must be more than 3 units up; the 150 further
        // steps below run past the scene's duration.
        world.Steps(25);
        Assert.True(Movement.inCutscene);
        Assert.True(Movement.Transform.Position.Y > start.Y + 3, $"the player is at {Movement.Transform.Position}");

        world.Steps(150);
        Assert.False(Movement.inCutscene || Movement.movementBlock);
        Assert.Null(Movement.Transform.Parent);
        // The local variable still holds its reference, so this goes through the == operator,
        // which treats a destroyed object as null.
        Assert.True(container == null);
        // The animator that played the leap must be gone too, or it would stay on the player after
        // the scene.
        Assert.Null(Movement.GetComponent<Platform.Animation.Animator>());
    }

    /// A world object's use animation holds the player at its place, as a feature's own scene does.
    [Fact]
    public void AUseAnimationHoldsThePlayerAtItsPlaceAndPutsThemBackWhereTheyStood()
    {
        // The current host is static and outlives this test, so it is kept here and put back in
        // the finally block even when an assertion fails.
        var previousHost = BlockBehaviourHost.Current;
        BlockBehaviourHost.Current = new States.GameBlockBehaviourHost();
        try
        {
            var before = Movement.Transform.Position;
            var swing = new GameObject("Swing").AddComponent<UsableAnimation>();
            // The swing is 5 units from the player (3 across, 4 up), so neither distance check
            // below can pass unless the player really moved there and back.
            swing.Transform.Position = before + new Vector3(3, 4, 0);
            swing.duration = 0.5f;

            swing.OnUse();
            world.Steps(5);
            Assert.True(Movement.movementBlock);
            Assert.True(Vector3.Distance(swing.Transform.Position, Movement.Transform.Position) < 0.01f, $"the player is at {Movement.Transform.Position}");

            world.Steps(40);
            Assert.False(InteractiveObject.isLocked);
            Assert.False(Movement.inCutscene || Movement.movementBlock);
            Assert.Null(Movement.Transform.Parent);
            Assert.True(Vector3.Distance(before, Movement.Transform.Position) < 0.01f, $"the player came back at {Movement.Transform.Position}, not {before}");
        }
        finally
        {
            BlockBehaviourHost.Current = previousHost;
        }
    }

    [Fact]
    public void TheCutsceneButtonStartsOneSceneAtATimeAndNoneWithoutAnAnimation()
    {
        var action = world.Sender.GetHoverAction<CutsceneHoverAction>()!;
        action.lastVoxelHit = Engine.PositionToVoxelInfo(Movement.Transform.Position + new Vector3(2, 0, 0));
        action.cutscene = new GameObject("Pad").AddComponent<CutsceneVoxelEvents>();

        // The pad has no animator controller yet, so this use must start nothing.
        action.OnCutsceneUse();
        Assert.False(Movement.inCutscene);

        action.cutscene.cutsceneAnimatorController = CutsceneLeap.Controller;
        action.OnCutsceneUse();
        action.OnCutsceneUse();

        Assert.True(Movement.inCutscene);
        // Two uses in a row with no step between them must leave a single container; a second one
        // would mean the scene had started twice.
        Assert.Single(GameObject.FindObjectsByType<Transform>(), t => t.GameObject.Name == "CutsceneContainer");
    }
}
