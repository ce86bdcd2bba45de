using Platform.Physics;

namespace Tessaly;

/// A trigger around the third-person camera that tells whether terrain is close by.
public class CameraNearbyGroundCheck : Behaviour, ITriggerHandler
{
    public const int TerrainContactLayer = 30;

    public bool groundNearby;

    public void OnTriggerStay(Collider other)
    {
        if (other.GameObject.Layer == TerrainContactLayer) groundNearby = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.GameObject.Layer == TerrainContactLayer) groundNearby = false;
    }
}
