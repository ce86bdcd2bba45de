using Gameplay;

namespace States;

/// A food button of a feeding screen was tapped.
public class FoodButtonClickedEvent
{
    public FoodItem? food;
}
