using Game.Tests.Player;
using Gameplay;
using Platform.Physics;
using Scenes;
using Tessaly;

namespace Game.Tests.Minigames.Volleyball;

/// The court's sign in the world: the area that opens the challenge list stands in nobody's aim.
public sealed class VolleyCourtSignTests : IDisposable
{
    private readonly PlayWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void AnAimThroughTheSignsAreaFindsTheCharacterStandingBehindIt()
    {
        var camera = world.Sender.mainCam!.Transform;
        var eye = camera.Position;
        var ahead = camera.Forward;
        var character = new GameObject("Character") { Layer = HoverActionsConnector.MOBS_LAYER }.AddComponent<BoxCollider>();
        character.Transform.Position = eye + ahead * 4f;
        // The area's middle, a unit above the sign's foot, on the aim.
        EngineObject.Instantiate(VolleyballContent.CourtSign(), eye + ahead * 1.5f - Vector3.UnitY, Quaternion.Identity);
        world.Steps(1);

        world.Sender.UpdateHoverActions();

        Assert.Same(character, world.Sender.inFrontObject.Collider);
    }
}
