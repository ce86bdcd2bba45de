/*
 * Builds the pony from its own template on a headless host and checks what the rest of the game
 * relies on: its tag, collider and controller, and the effects above it. The areas are joined and
 * a main camera is made before the pony is copied. NamedPony does this for the tests that need a
 * name, and its single step leaves the pony started but its timed effects still to come.
 */
using Common.Managers;
using Gameplay;
using Platform.Hosting;
using Platform.Physics;
using Tessaly;

namespace Game.Tests.Creatures.Pony;

/// The pony as the game makes it: aimable as the pet, moved by its own controller and flow graph.
public sealed class PonyTemplateTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    [Fact]
    public void ThePonyIsAimableAsThePetAndCarriesItsCareAndMovement()
    {
        GameAreas.Join();
        // Creatures need a camera to live.
        new GameObject("Main Camera") { Tag = Platform.Rendering.Camera.MainCameraTag }.AddComponent<Platform.Rendering.Camera>();
        var pony = EngineObject.Instantiate(Resources.Load<GameObject>(PonyTemplates.PONY)!);
        host.Step();

        Assert.Equal(HandlePetHoverAction.PET_TAG, pony.Tag);
        Assert.NotNull(pony.GetComponent<Collider>());
        Assert.NotNull(pony.GetComponent<PetPony>());
        var controller = pony.GetComponent<AIcontrollerPet>()!;
        Assert.NotNull(controller.groundIndicator);
        Assert.Equal(PonyBrain.WANDER, controller.currentStateName);
    }

    private PetPony NamedPony()
    {
        GameAreas.Join();
        new GameObject("Main Camera") { Tag = Platform.Rendering.Camera.MainCameraTag }.AddComponent<Platform.Rendering.Camera>();
        var pony = EngineObject.Instantiate(Resources.Load<GameObject>(PonyTemplates.PONY)!).GetComponent<PetPony>()!;
        // Named before the first step, so the pony already has its name when it starts to run.
        pony.Init("Bella", false);
        host.Step();
        return pony;
    }

    [Fact]
    public void AFoodJustEatenPopsUpOverThePonyAndShrinksAway()
    {
        var pony = NamedPony();
        var effect = pony.statIncreaseAnimator!.Transform;
        float Size(string food) => effect.Find(food)!.LocalScale.X;
        Assert.Equal((0f, 0f), (Size("Apple"), Size("Hay")));

        pony.PlayStatIncreaseAnimation("Apple");
        // After a quarter of a second the eaten food is past half size while the other one stays
        // at 0; two seconds more shrink it away.
        host.StepFrames(5, 0.05f);
        Assert.True(Size("Apple") > 0.5f);
        Assert.Equal(0f, Size("Hay"));

        host.StepFrames(20, 0.1f);
        Assert.Equal(0f, Size("Apple"), 3);
        // The body's own animator still takes the eating.
        Assert.Same(pony.GameObject, pony.animator!.GameObject);
    }

    [Fact]
    public void TheGivenNameFloatsOverThePonyOnceItHasSettled()
    {
        var pony = NamedPony();
        var label = Assert.IsType<Platform.Rendering.TextMesh>(pony.petNameText);
        Assert.False(label.GameObject.ActiveInHierarchy);

        // Turns seconds into frames at 60 a second; the extra 0.2 is a margin of 12 frames past
        // the moment the name appears.
        host.StepFrames((int)((Pet.NAME_SHOWS_AFTER + 0.2f) * 60));

        Assert.Equal("Bella", label.Text);
        Assert.True(label.GameObject.ActiveInHierarchy);
        // Compared with the top of the collider, so the name must stay clear of the body whatever
        // the pony's height.
        Assert.True(label.Transform.Position.Y > pony.GetComponent<Collider>()!.Bounds.Max.Y);
    }
}
