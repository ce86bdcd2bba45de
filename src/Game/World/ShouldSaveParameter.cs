using Common.Managers.States;

namespace Gameplay;

/// Asks the gameplay screen to save the whole world right after it was loaded.
public class ShouldSaveParameter : StartParameter
{
    public bool shouldSaveWorld;

    public ShouldSaveParameter(bool save) => shouldSaveWorld = save;
}
