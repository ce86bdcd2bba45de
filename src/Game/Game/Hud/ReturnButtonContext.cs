using Common.Facts;

namespace Gameplay;

/// What the HUD's return button does while a feature has it switched on.
public class ReturnButtonContext : FactContext
{
    public Action? onReturnButton;
}
