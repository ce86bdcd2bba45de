using Common.Managers.States;

namespace Gameplay;

/// Starts a care screen on the stat it cares for.
public class PetStatTemplateParameter : StartParameter
{
    public PetStatTemplate? petStatTemplate;
}
