namespace QuestSystems.Adventure;

/// What every adventure record is.
public class GenericObject
{
}
