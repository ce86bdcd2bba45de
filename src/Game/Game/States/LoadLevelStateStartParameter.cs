using Common.Managers.States;

namespace States;

/// A start parameter that decides what the level loading screen loads and what follows it.
public abstract class LoadLevelStateStartParameter : StartParameter
{
    public abstract void SetupLoadLevelState(LoadLevelState state);
}
