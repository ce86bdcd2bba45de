namespace Gameplay;

/// A marker at a fixed world point, wherever its object moves.
public class DisplayOnMapHardPosition : DisplayOnMap
{
    public Vector3 position;

    public override Vector3 GetPosition() => position;
}
