namespace States;

/// As loading a scene and setting a state with a parameter, with an action right after the state was asked for.
public class LoadLevelAndCallbackStartParameter : LoadLevelAndInitStateStartParameter
{
    public Action? onLoadAction;

    public override void SetupLoadLevelState(LoadLevelState state)
    {
        base.SetupLoadLevelState(state);
        var setState = state.onLoaded;
        state.onLoaded = () =>
        {
            setState?.Invoke();
            onLoadAction?.Invoke();
        };
    }
}
