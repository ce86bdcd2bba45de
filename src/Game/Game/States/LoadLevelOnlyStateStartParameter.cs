namespace States;

/// Loads nothing: the given state is set behind the loading screen.
public class LoadLevelOnlyStateStartParameter : LoadLevelStateStartParameter
{
    public Type? stateType;

    public override void SetupLoadLevelState(LoadLevelState state)
    {
        state.startLoading = () => state.isLoaded = () => true;
        if (stateType != null) state.LoadStateAfter(stateType, null);
    }
}
