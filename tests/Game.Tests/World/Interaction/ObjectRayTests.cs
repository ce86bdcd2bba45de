using Game.Tests.Player;
using Gameplay;
using Platform.Physics;
using Tessaly;

namespace Game.Tests.World.Interaction;

/// The aim's object ray passes through the triggers that only mark ground for characters or a creature's reach.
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

    // A dropped pickup is gathered by touch: its tall trigger in the hole a dug block left must not take the aim.
    [Fact]
    public void AnAimOverADroppedPickupFindsTheCharacterBehindIt()
    {
        var camera = world.Sender.mainCam!.Transform;
        var eye = camera.Position;
        var ahead = camera.Forward;
        var character = Box("Character", eye + ahead * 4f, Vector3.One, HoverActionsConnector.MOBS_LAYER, trigger: false);
        var pickup = ResourceSprite.Create();
        pickup.InitWithResourceId(eye + ahead * 2f, ResourceIds.IRON);
        pickup.ignoreGravity = true;
        world.Steps(2);

        world.Sender.UpdateHoverActions();

        Assert.Same(character, world.Sender.inFrontObject.Collider);
    }

    // The ball a zombie hunts in is no body: an aim that passes beside it meets what stands behind.
    [Fact]
    public void AnAimPastAZombieFindsTheCharacterBehindIt()
    {
        var camera = world.Sender.mainCam!.Transform;
        var eye = camera.Position;
        var ahead = camera.Forward;
        var character = Box("Character", eye + ahead * 4f, Vector3.One, HoverActionsConnector.MOBS_LAYER, trigger: false);
        var aside = Vector3.Normalize(Vector3.Cross(ahead, Vector3.UnitY));
        var zombie = EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.Zombie)!, eye + ahead * 2f + aside * 1.5f, Quaternion.Identity).GetComponent<Zombie>()!;
        world.Steps(2);

        world.Sender.UpdateHoverActions();

        Assert.Same(character, world.Sender.inFrontObject.Collider);
        // Its reach still senses the player who comes into it.
        PlayerMovement.instance!.Transform.Position = zombie.Transform.Position + aside;
        world.Steps(3);
        Assert.Contains(PlayerMovement.instance.GameObject, zombie.targetAcquisition!.SurroundingObjects);
    }
}
