/*
 * Starts the circling camera around a pivot that is off the origin and checks its first pose:
 * height, distance across the ground and aim.
 */
using Platform.Animation;
using Tessaly;

namespace Game.Tests.Game.Blueprints;

/// The celebration's circling camera.
public sealed class IsometricCameraTests
{
    [Fact]
    public void TheCelebrationOpensOnItsCircleLookingAtTheBuilding()
    {
        var pivot = new GameObject("Pivot");
        pivot.Transform.Position = new Vector3(10, 5, 20);
        var camera = IsometricCamera.Create("Celebration");

        camera.Init(AnimationCurve.Linear(0f, 0f, 6f, 360f), pivot.Transform, 10);

        var offset = camera.Transform.Position - pivot.Transform.Position;
        // With 10 as the last argument to Init, the height above the pivot is 0.7 * 10 = 7 plus
        // MIN_HEIGHT.
        Assert.Equal(0.7f * 10 + IsometricCamera.MIN_HEIGHT, offset.Y, 3);
        Assert.True(new Vector2(offset.X, offset.Z).Length() > 5, $"the camera starts {offset} from the building");
        var forward = Vector3.Transform(Vector3.UnitZ, camera.Transform.Rotation);
        Assert.True(Vector3.Dot(forward, Vector3.Normalize(-offset)) > 0.99f, "the camera looks at the building");
    }
}
