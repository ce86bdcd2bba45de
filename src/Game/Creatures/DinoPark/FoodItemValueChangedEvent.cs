namespace Gameplay;

/// A food's owned count changed.
public readonly record struct FoodItemValueChangedEvent(FoodItem item);
