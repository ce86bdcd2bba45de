using Common.Managers.States;

namespace States;

/// Loads a named scene, then sets a state with the given start parameter.
public class LoadLevelAndInitStateStartParameter : LoadLevelStateStartParameter
{
    public string sceneToLoadName = "";
    public Type? stateType;
    public StartParameter? parameter;

    public override void SetupLoadLevelState(LoadLevelState state)
    {
        state.LoadScene(sceneToLoadName);
        if (stateType != null) state.LoadStateAfter(stateType, parameter);
    }
}
