using Common.Facts;
namespace Tessaly;

/// Published by the dispatcher: the HUD hands over what tells whether its jump and descend buttons are held.
public class MovementContext : FactContext
{
    public Action<Func<bool>> setFallButton;
    public Action<Func<bool>> setJumpButton;

    public MovementContext(Action<Func<bool>> setFallButton, Action<Func<bool>> setJumpButton)
    {
        this.setFallButton = setFallButton;
        this.setJumpButton = setJumpButton;
    }
}
