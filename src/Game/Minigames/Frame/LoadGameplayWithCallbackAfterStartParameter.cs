namespace States;

/// The way back from a minigame scene: loads the world as usual and runs the callback once the gameplay screen is
/// asked for, before it starts.
public class LoadGameplayWithCallbackAfterStartParameter : LoadLevelStateStartParameter
{
    public Action? onLoadAction;

    public override void SetupLoadLevelState(LoadLevelState state)
    {
        state.InitDefaultBehaviour();
        var loaded = state.onLoaded;
        state.onLoaded = () =>
        {
            loaded?.Invoke();
            onLoadAction?.Invoke();
        };
    }
}
