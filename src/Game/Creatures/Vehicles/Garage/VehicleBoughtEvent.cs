namespace Gameplay;

/// A vehicle of the catalogue was bought in the garage.
public readonly record struct VehicleBoughtEvent(ItemConfig.Item bought);
