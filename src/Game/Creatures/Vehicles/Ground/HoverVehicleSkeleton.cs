namespace Gameplay;

/// The collider a hover vehicle rides on and the points it floats on, in the order the plane relies on.
public class HoverVehicleSkeleton : Behaviour
{
    public GameObject? colliderRide;
    public GameObject[] hoverPoints = [];
}
