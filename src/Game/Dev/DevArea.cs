/*
 * Plugs the developer tools into other classes through static members: a state, its type, a start
 * handler and a source of frame times.
 */
using Common.Behaviours;
using Common.Managers;
using Common.Utils;
using Common.Utils.TestsSuite;
using States;
using Tessaly;

namespace Gameplay;

/// What the developer tools add to the layers below them.
public sealed class DevArea : IGameArea
{
    public void Join()
    {
        StateMachineManager.AddAlwaysPresentState<TestsSuiteState>();
        DeveloperModeBehaviour.suiteState = typeof(TestsSuiteState);
        // Each Join adds another handler, so it should run once.
        GameplayState.Started += () =>
        {
            if (DeveloperModeBehaviour.isInstance) DeveloperModeBehaviour.get!.ShowSuiteAtStart();
        };
        ChunkManager.FrameTimes = FrameLatencyStats.FrameDurations;
    }
}
