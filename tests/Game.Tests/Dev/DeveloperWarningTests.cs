/*
 * Checks the two plain functions behind the development warning: which reason is named, and where
 * the banner lies.
 */
using Common.Behaviours;

namespace Game.Tests.Dev;

public sealed class DeveloperWarningTests
{
    /// <summary>
    /// In the first row all three reasons hold and the first wins; each later row drops one. The
    /// address with "dev" but not "devs" gives no reason, and neither does a missing one.
    /// </summary>
    [Theory]
    [InlineData(true, true, "https://api-devs.example/", "more than one ManagersContainer (wrong!)")]
    [InlineData(false, true, "https://api-devs.example/", "development build")]
    [InlineData(false, false, "https://api-devs.example/", "build uses 'devs' server")]
    [InlineData(false, false, "https://api-dev.example/", null)]
    [InlineData(false, false, null, null)]
    public void OnlyTheFirstReasonThatHoldsIsNamedAndAProductionRunHasNone(bool duplicated, bool development, string? url, string? reason) =>
        Assert.Equal(reason, DeveloperWarning.Reason(duplicated, development, url));

    /// <summary>
    /// A tenth of 1279 is 127.9, cut down to 127, so the top is 1279 - 127 = 1152.
    /// </summary>
    [Theory]
    [InlineData(1279, 1152, 127)]
    [InlineData(1024, 922, 102)]
    public void TheBannerIsATenthOfTheHeightInWholePixelsAlongTheBottom(int height, float top, float tall)
    {
        var banner = DeveloperWarning.BannerRect(800, height);
        Assert.Equal((0f, top, 800f, tall), (banner.X, banner.Y, banner.Width, banner.Height));
    }
}
