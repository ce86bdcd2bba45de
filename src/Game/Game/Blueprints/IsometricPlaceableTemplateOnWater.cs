using Tessaly;

namespace Gameplay;

/// Places an object that floats on water, as a boat is placed; the player is put behind it and above it.
public class IsometricPlaceableTemplateOnWater : IsometricPlaceableBoat
{
    public override void PlacePlayer()
    {
        if (playerTransform == null || playerTransform.Parent != null || objInstance == null) return;
        var size = GetBounds().Size;
        var copy = objInstance.Transform;
        playerTransform.Position = copy.Position - copy.Forward * size.Z + copy.Up * size.Y;
        RotateTowardsObj();
    }
}
