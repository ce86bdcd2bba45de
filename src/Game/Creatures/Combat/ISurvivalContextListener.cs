namespace Gameplay;

/// A component the survival manager wires to the survival contexts it wants to hear of.
public interface ISurvivalContextListener
{
    bool AddBySurvivalManager();

    List<Type> ContextTypes();

    /// One handler per kind, in the same order, or one handler for all kinds.
    List<Action> OnContextsUpdated();
}
