namespace States;

/// Loads a named scene, then sets a state with no start parameter.
public class LoadLevelDefaultStartParameter : LoadLevelStateStartParameter
{
    public string sceneToLoadName = "";
    public Type? stateType;

    public override void SetupLoadLevelState(LoadLevelState state)
    {
        state.LoadScene(sceneToLoadName);
        if (stateType != null) state.LoadStateAfter(stateType, null);
    }
}
