/*
 * Asks a NicknameChangeReq asset on a bare headless host whether it can be shown, before and after
 * the screen's download callback is called by hand, so neither a server nor a saved name takes
 * part.
 */
using Gameplay;
using Platform.Core;
using Platform.Hosting;
using States;

namespace Game.Tests.Live.Rankings;

/// The first-start nickname popup retires when the nickname arrives, not when it is saved.
public sealed class NicknameChangeReqTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ThePopupIsOfferedUntilTheNicknameHasArrived(bool arrived, bool offered)
    {
        var screen = new GameObject("Nickname").AddComponent<NicknameChangeState>();
        var requirement = DataAsset.Create<NicknameChangeReq>();
        // Checked in both cases, so a later false can only come from the arrival.
        Assert.True(requirement.CanBeShown());

        if (arrived) screen.OnDownloadNickname("\"Builder\"");

        Assert.Equal(offered, requirement.CanBeShown());
    }
}
