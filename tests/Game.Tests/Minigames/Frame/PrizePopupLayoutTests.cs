using Game.Tests.Common;
using Game.Tests.World;
using Gameplay;
using Gameplay.Volleyball;
using Platform.Core;
using Platform.UI;
using Scenes;
using States;

namespace Game.Tests.Minigames.Frame;

/// The small minigames' prize popup as a won volleyball match shows it back in the world: "NEXT MATCH" is the
/// longest caption it has, and every caption keeps off its button's edges.
public sealed class PrizePopupLayoutTests : IDisposable
{
    private readonly MainSceneRun run = new();

    // Measured with the window's font, whose capitals are wider than the headless letters: "NEXT MATCH" at 40 is
    // 224 px there, too wide for its button whole, and shrunk until it just fits.
    public PrizePopupLayoutTests() => TextMetrics.Current = new WindowFontMetrics();

    public void Dispose() => run.Dispose();

    private sealed class WindowFontMetrics : ITextMetrics
    {
        public float MeasureWidth(ReadOnlySpan<char> text, float size, string? font) => text.Length * size * 0.56f;

        public float LineHeight(float size, string? font) => size * 1.17f;
    }

    [Fact]
    public void TheWinPopupsCaptionsSitInsideTheirButtons()
    {
        run.ToGameplay();
        var coins = DataAsset.Create<CurrencyReward>();
        run.Machine.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter
        {
            templateToSpawn = MinigamePrizePopupViews.WIN_POPUP,
            configPopup = popup => VolleyResultPopups.ConfigureWin(popup, coins, 50),
        });
        run.Step(0.5f);
        var popup = GameObject.FindObjectsByType<DefaultUniversalPopup>().Single(p => p.GameObject.Name.StartsWith(MinigamePrizePopupViews.WIN_POPUP, StringComparison.Ordinal));
        var buttons = popup.GetComponentsInChildren<Button>().Where(b => b.IsActiveAndEnabled).ToList();
        Assert.Contains(buttons, b => b.GetComponentInChildren<Text>()?.Value == "NEXT MATCH");
        foreach (var button in buttons) CaptionRoom.AssertInside(button.GetComponentsInChildren<Text>().Single(t => t.Value.Length > 0), button);
    }
}
