namespace States;

/// A load of the caller's own: its three actions go into the loading screen as they are.
public class LoadLevelCustomStartParameter : LoadLevelStateStartParameter
{
    public Action? startLoading;
    public Func<bool>? isLoaded;
    public Action? onLoadAction;

    public override void SetupLoadLevelState(LoadLevelState state)
    {
        state.startLoading = startLoading;
        state.isLoaded = isLoaded;
        state.onLoaded = onLoadAction;
    }
}
