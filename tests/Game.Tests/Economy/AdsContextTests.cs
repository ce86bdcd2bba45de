/*
 * Checks the screen ids that AdsContext.StateToStringId derives from a state, with each state
 * added to a bare object in a headless host.
 */
using Game.Tests.Common.States;
using Gameplay;
using ModernUI.States;
using Platform.Hosting;
using States;

namespace Game.Tests.Economy;

public class CookingAfterStageState : NoticeState
{
}

public sealed class AdsContextTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// MenuState and PauseState both give "pause", and CookingAfterStageState gives "cooking", so
    /// an id is not simply the type name without its ending.
    /// </summary>
    [Theory]
    [InlineData(typeof(MenuState), "pause")]
    [InlineData(typeof(CookingAfterStageState), "cooking")]
    [InlineData(typeof(ShopState), "shop")]
    [InlineData(typeof(GameplayState), "gameplay")]
    [InlineData(typeof(PauseState), "pause")]
    public void ScreensAreNamedByTheirTypeWithoutState(Type state, string expected)
    {
        var component = (global::Common.Managers.States.State)new GameObject("s").AddComponent(state);
        Assert.Equal(expected, AdsContext.StateToStringId(component));
    }
}
