namespace States;

/// Adjusts what a gameplay substate spawns; its callback runs after every spawn the substate makes.
public interface IGameplaySubstateAction
{
    Action<ModuleLoader, GameObject> GetAction();
}
