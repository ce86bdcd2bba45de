namespace States;

/// A module that does nothing, for slots that must hold one.
public class EmptyModule : GameplayModule
{
}
