namespace Events;

/// Raised on the event bus once the gameplay scene has been taken down for a minigame.
public class CraftGameplayUnloadedEvent;
