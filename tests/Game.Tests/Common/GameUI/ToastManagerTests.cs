using Common.Managers;
using Platform.Hosting;
using Platform.UI;

namespace Game.Tests.Live;

public sealed class ToastManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ToastShowsItsTextForOneAndAHalfSecondsOfRealTime()
    {
        var banner = new GameObject("Banner").AddComponent<Text>();
        banner.GameObject.SetActive(false);
        new GameObject("Toasts").AddComponent<ToastManager>().banner = banner;
        Time.TimeScale = 0f;

        ToastManager.ShowToast("Coming Soon!");
        host.StepFrames(80, 0.0125f);
        Assert.True(banner.GameObject.ActiveSelf);
        Assert.Equal("Coming Soon!", banner.Value);

        host.StepFrames(60, 0.0125f);
        Assert.False(banner.GameObject.ActiveSelf);
    }

    [Fact]
    public void ToastWithoutBannerDoesNothing()
    {
        ToastManager.ShowToast("nobody listens");
        new GameObject("Toasts").AddComponent<ToastManager>();

        ToastManager.ShowToast("still nobody");
        host.Step();
    }
}
