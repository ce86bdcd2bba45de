namespace Gameplay;

/// A ride button of the pet master was pressed for this dinosaur.
public readonly record struct OnPetMasterPetClicked(ItemConfig.Item clicked);
