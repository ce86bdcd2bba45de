/*
 * Runs the real camera aim against boxes placed in front of it and checks which use and turn
 * offers appear among the global facts. World steps let the raycast and the hover action run;
 * tests then read the contexts, call onRotate or click the HUD's use button. Look must come before
 * an object is placed, since its position is taken from the camera's direction at that moment.
 */
using Common.Facts;
using Game.Tests.Player;
using Platform.Physics;
using Tessaly;

namespace Game.Tests.World.HoverActions;

/// The offers for the interactive object the camera aims at: use and turn, kept while the same object stays aimed.
public sealed class InteractiveObjectHoverActionTests : IDisposable
{
    private readonly PlayWorld world = new();

    public void Dispose()
    {
        // The lock is static and outlives the world, so leaving it set would suppress the offers
        // in later tests.
        InteractiveObject.isLocked = false;
        world.Dispose();
    }

    private static GameplayFacts Facts => GameplayFacts.get!;

    /// The turn offer of this action; the voxel action makes its own for the same object.
    private static RotateObjectContext? RotateOffer =>
        Facts.GetFactContexts<RotateObjectContext>(Fact.IN_FRONT_OF_ROTATABLE).Find(c => c.onRotate.Target is InteractiveObjectHoverAction);

    /// A one-unit box straight ahead of the camera.
    private InteractiveObject Box(string name, bool usable, bool rotatable, float x = 0)
    {
        var camera = world.CameraHolder;
        var obj = new GameObject(name);
        // Placed 2.5 units along the current view, so turning the camera afterwards leaves the box
        // out of aim.
        obj.Transform.Position = camera.Position + camera.Forward * 2.5f + new Vector3(x, 0, 0);
        obj.AddComponent<BoxCollider>();
        var interactive = obj.AddComponent<InteractiveObject>();
        interactive.isUsable = usable;
        interactive.isRotatable = rotatable;
        // Marks the object as free-standing, so that turning it rotates its own transform.
        interactive.nonVoxel = true;
        return interactive;
    }

    [Theory]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, false, true)]
    [InlineData(true, true, true, true)]
    public void AnAimedObjectIsOfferedForWhatItAllows(bool usable, bool rotatable, bool useOffered, bool rotateOffered)
    {
        world.Look(0, 0);
        var box = Box("Box", usable, rotatable);
        world.Steps(3);

        var use = Facts.GetFactContext<InteractiveObjectContext>(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT);
        Assert.Equal(useOffered, use != null);
        Assert.Equal(rotateOffered, RotateOffer != null);
        if (use != null) Assert.Same(box.GameObject, use.obj);

        // The box is still aimed at, so the loss of both offers comes from the lock alone.
        InteractiveObject.isLocked = true;
        world.Steps(2);
        Assert.False(Facts.FactExists(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT));
        Assert.Null(RotateOffer);
    }

    [Fact]
    public void TheSameObjectKeepsItsOfferAndLookingAwayWithdrawsIt()
    {
        world.Look(0, 0);
        Box("Box", usable: true, rotatable: false);
        world.Steps(3);
        var first = Facts.GetFactContext<InteractiveObjectContext>(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT);
        world.Steps(3);
        // Identity is checked, not equality: rebuilding the context on each update would break
        // anything that holds on to it.
        Assert.Same(first, Facts.GetFactContext<InteractiveObjectContext>(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT));

        world.Look(180, 0);
        Assert.False(Facts.FactExists(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT));
        // The button is searched for with inactive objects included, because it is expected to be
        // hidden here.
        Assert.False(world.Hud.Canvas.GetComponentInChildren<States.UseActionModule>(true)!.useButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void TurningAFreeObjectFourTimesBringsItBack()
    {
        world.Look(0, 0);
        var box = Box("Box", usable: false, rotatable: true);
        world.Steps(3);
        var rotate = RotateOffer!;
        var start = box.Transform.Rotation;

        rotate.onRotate();
        Assert.Equal(90f, box.Transform.EulerAngles.Y, 1);
        // One quarter turn was made above, so three more complete the circle.
        for (var i = 0; i < 3; i++) rotate.onRotate();
        // A quaternion and its negative describe the same rotation, and four quarter turns can end
        // on the negative one, so a dot product near -1 is accepted as well as one near 1.
        Assert.True(Quaternion.Dot(start, box.Transform.Rotation) is > 0.999f or < -0.999f);
    }

    [Fact]
    public void UsingTheOfferRunsTheObjectsOwnUse()
    {
        world.Look(0, 0);
        var obj = new GameObject("Counter");
        var camera = world.CameraHolder;
        obj.Transform.Position = camera.Position + camera.Forward * 2.5f;
        obj.AddComponent<BoxCollider>();
        // The door component makes the object usable by itself; no separate InteractiveObject is
        // added.
        var door = obj.AddComponent<AniamtedDoorController>();
        world.Steps(3);

        var use = world.Hud.Canvas.GetComponentInChildren<States.UseActionModule>(true)!;
        Assert.True(use.useButton!.GameObject.ActiveSelf);
        // The click goes through the HUD button, so its wiring to the offer is tested along with
        // the door.
        use.useButton.OnClick.Invoke();
        Assert.True(door.Open);
        // The open state is also written to the preferences under the door's key, as 1; the
        // default of 0 would show that nothing was stored.
        Assert.Equal(1, Platform.Storage.Prefs.GetInt(door.key, 0));
        Assert.NotNull(Facts.GetFactContext<InteractiveObjectContext>(Fact.IN_FRONT_OF_WAITED_INTERACTIVE));
    }
}
