/*
 * Opens one popup template at a time over the running game and compares the world rectangles of
 * its title and its close button. The template names come from the classes that use these popups,
 * so a new framed popup is covered by adding its name as a row. Gameplay must be reached before
 * the popup state is pushed, and half a second is stepped before measuring.
 */
using Game.Tests.World;
using Gameplay;
using Platform.UI;
using States;
using Rect = Platform.Mathematics.Rect;

namespace Game.Tests.Game.Rewards;

/// The small framed popups on the shipped screen: the title, however long, keeps clear of the close button.
public sealed class FramedPopupLayoutTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    private static Rect Box(Component piece) => ((RectTransform)piece.Transform).WorldRect;

    [Theory]
    [InlineData(SpawnNearBuiltBlueprintReward.POPUP)]
    [InlineData(RandomReward.POPUP)]
    [InlineData(EnergyHandler.USE_CONFIRM_POPUP)]
    [InlineData(CurrencyAsset.BUY_POPUP)]
    public void TheTitleKeepsClearOfTheCloseButton(string name)
    {
        run.ToGameplay();
        run.Machine.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter { templateToSpawn = name });
        run.Step(0.5f);
        // Matched by the start of the name, since an instance can carry a suffix such as
        // "(Clone)"; Single also fails if two popups match.
        var popup = GameObject.FindObjectsByType<DefaultUniversalPopup>().Single(p => p.GameObject.Name.StartsWith(name, StringComparison.Ordinal));
        var title = popup.GetComponentsInChildren<Text>().Single(t => t.GameObject.Name == "Title");
        var close = Box(popup.returnButton!);

        Assert.False(Box(title).Overlaps(close), $"The title \"{title.Value}\" {Box(title)} runs under the close button {close}.");
    }
}
