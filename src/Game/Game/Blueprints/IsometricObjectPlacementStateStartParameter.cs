using Common.Managers.States;
using Tessaly;

namespace States;

/// The thing to place, already made and set up, and whether it may be turned.
public class IsometricObjectPlacementStateStartParameter : StartParameter
{
    public IsometricPlaceableObject? obj;
    public bool canRotate = true;
}
