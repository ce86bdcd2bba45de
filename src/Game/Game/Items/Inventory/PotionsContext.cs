using Common.Facts;

namespace Gameplay;

/// What the HUD's potion button shows and does.
public class PotionsContext : FactContext
{
    public int leftPotions;
    public Action? onButtonClicked;
}
