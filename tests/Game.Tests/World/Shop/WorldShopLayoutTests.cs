using Game.Tests.Game;
using Gameplay;
using Platform.UI;

namespace Game.Tests.World.Shop;

/// The world shop over the world with the advert strip along the top: its title and X come down below the strip and
/// the page below gives up its top, so the title never lies over the filter tabs.
public sealed class WorldShopLayoutTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose()
    {
        Screen.SetSize(1280, 1024);
        boot.Dispose();
    }

    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheTitleStandsAboveTheFilterTabs(int width, int height)
    {
        boot.Play(boot.ToTitle());
        Screen.SetSize(width, height);
        boot.Machine.PushState<WorldShopState>();
        Assert.True(boot.StepUntil(() => boot.Current is WorldShopState, 5));
        boot.StepFor(1.5f);
        Assert.True(MoveIfBannerEnabled.Room() > 0, "No banner could show.");

        var view = ((WorldShopState)boot.Current!).connector!;
        var title = ((RectTransform)view.Transform.Find("Title")!).WorldRect;
        var tabs = view.GetComponentsInChildren<Text>().Where(t => t.Transform.Parent?.GameObject.Name == "Filter(Clone)" && t.ShownText.Length > 0).ToList();
        Assert.NotEmpty(tabs);
        Assert.All(tabs, tab => Assert.True(((RectTransform)tab.Transform).WorldRect.YMax <= title.YMin + 0.5f,
            $"The tab \"{tab.ShownText}\" reaches up to {((RectTransform)tab.Transform).WorldRect.YMax}, under the title from {title.YMin}."));
    }
}
