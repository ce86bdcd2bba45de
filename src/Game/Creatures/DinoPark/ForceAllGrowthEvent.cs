namespace Gameplay;

/// The developer tools grow every placed dinosaur to its last step.
public struct ForceAllGrowthEvent;
