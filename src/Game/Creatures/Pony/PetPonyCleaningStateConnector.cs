using Gameplay;

namespace States;

/// The cleaning screen's view: the pony's wash tools under the shared care header.
public class PetPonyCleaningStateConnector : PetCareConnector
{
    public WashToolsView? tools;
}
