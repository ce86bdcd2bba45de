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

    // The view's eye and way, and a character's box standing that far along it.
    private (Vector3 Eye, Vector3 Ahead, BoxCollider Character) CharacterAhead(float distance)
    {
        var camera = world.Sender.mainCam!.Transform;
        var character = Box("Character", camera.Position + camera.Forward * distance, Vector3.One, HoverActionsConnector.MOBS_LAYER, trigger: false);
        return (camera.Position, camera.Forward, character);
    }

    [Fact]
    public void AnAimThroughADanceAreaFindsTheCharacterStandingBehindIt()
    {
        var (eye, ahead, character) = CharacterAhead(3f);
        Box("Dance floor", eye + ahead * 1.5f, new Vector3(2f, 2f, 1f), Layers.Register(Danceable.DANCE_AREA_LAYER), trigger: true);
        world.Steps(1);

        world.Sender.UpdateHoverActions();

        Assert.Same(character, world.Sender.inFrontObject.Collider);
    }

    // A dropped pickup is gathered by touch: its tall trigger in the hole a dug block left must not take the aim.
    [Fact]
    public void AnAimOverADroppedPickupFindsTheCharacterBehindIt()
    {
        var (eye, ahead, character) = CharacterAhead(4f);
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
        var (eye, ahead, character) = CharacterAhead(4f);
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
