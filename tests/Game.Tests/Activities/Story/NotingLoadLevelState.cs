using Common.Managers.States;
using States;

namespace Game.Tests.Activities.Story;

/// A loading screen that notes what it was asked to load and loads nothing.
public sealed class NotingLoadLevelState : LoadLevelState
{
    public List<StartParameter?> loads = [];

    public override void StartState(StartParameter? startParameter) => loads.Add(startParameter);

    public override void UpdateState()
    {
    }

    public override void FinishState()
    {
    }
}
