namespace Gameplay;

/// When a building spot runs a job of the blueprint standing built on it.
public enum BlueprintJobType
{
    OnTriggerEnter = 0,
    OnBuild = 1,
    Updated = 2,
    OnSpawn = 3,
}
