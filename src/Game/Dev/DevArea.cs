using Common.Managers;
using Common.Utils;
using Common.Utils.TestsSuite;
using Tessaly;

namespace Gameplay;

/// What the developer tools add to the layers below them.
public sealed class DevArea : IGameArea
{
    public void Join()
    {
        StateMachineManager.AddAlwaysPresentState<TestsSuiteState>();
        ChunkManager.FrameTimes = FrameLatencyStats.FrameDurations;
    }
}
