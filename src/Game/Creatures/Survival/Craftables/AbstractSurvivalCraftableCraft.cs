namespace Gameplay;

/// The base for what a survival item does when it is crafted; no item does anything yet.
public abstract class AbstractSurvivalCraftableCraft : Behaviour
{
}
