using Game.Tests.Player;
using Gameplay;
using Platform.Physics;
using Tessaly;

namespace Game.Tests.World.Interaction;

/// The aim's object ray passes through the triggers that only mark ground for characters.
public sealed class ObjectRayTests : IDisposable
{
    private readonly PlayWorld world = new();

    public void Dispose() => world.Dispose();

    private static BoxCollider Box(string name, Vector3 at, Vector3 size, int layer, bool trigger)
    {
        var box = new GameObject(name) { Layer = layer }.AddComponent<BoxCollider>();
        box.Transform.Position = at;
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    [Fact]
    public void AnAimThroughADanceAreaFindsTheCharacterStandingBehindIt()
    {
        var camera = world.Sender.mainCam!.Transform;
        var eye = camera.Position;
        var ahead = camera.Forward;
        var character = Box("Character", eye + ahead * 3f, Vector3.One, HoverActionsConnector.MOBS_LAYER, trigger: false);
        Box("Dance floor", eye + ahead * 1.5f, new Vector3(2f, 2f, 1f), Layers.Register(Danceable.DANCE_AREA_LAYER), trigger: true);
        world.Steps(1);

        world.Sender.UpdateHoverActions();

        Assert.Same(character, world.Sender.inFrontObject.Collider);
    }
}
