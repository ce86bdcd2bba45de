namespace Gameplay;

/// Marks the mount under the camera where the worn sword shows in the player's own view.
public class SwordHolder : Behaviour
{
}
