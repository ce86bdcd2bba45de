using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Gameplay.Volleyball;
using Platform.UI;
using States;

namespace Game.Tests.Minigames.Volleyball;

/// The pony's free match on the real game: the world is left for the court, and a won match pays in the world once
/// it is back and moves the ladder on.
public sealed class VolleyRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public VolleyRoadTests() => boot.Play(boot.ToTitle());

    public void Dispose() => boot.Dispose();

    private static int Coins => Manager.Get<AbstractSoftCurrencyManager>()!.GetCurrencyAmount();

    private VolleyballMinigameManager Match()
    {
        Manager.Get<VolleyballManager>()!.StartVolley();
        Assert.True(boot.StepUntil(() => VolleyballMinigameManager.instance is { volleyConfig: not null }, 20), "The match did not start.");
        return VolleyballMinigameManager.instance!;
    }

    private DefaultUniversalPopup? Popup() =>
        boot.Current is UniversalPopupState popup ? popup.GetPopup() : null;

    [Fact]
    public void AWinLeftAtOncePaysInTheWorldAndOffersTheNextMatch()
    {
        var before = Coins;
        var match = Match();
        Assert.Equal(30, match.rewards.Single().amount);

        match.Win();
        // Leaving at once, before the win's own way out, keeps the prize and its popup.
        match.ExitGame(null);

        Assert.True(boot.StepUntil(() => Popup() != null, 40), "No prize popup in the world.");
        boot.StepFor(2f);
        var popup = Popup()!;
        Assert.Equal(VolleyballMinigameManager.WIN_POPUP, popup.GameObject.Name.Replace("(Clone)", "", StringComparison.Ordinal));
        Assert.Equal("PRIZE: 30", popup.GetObject("PrizeText")!.GetComponentInChildren<Text>()!.Value);
        Assert.Equal(before + 30, Coins);
        Assert.Equal(1, Manager.Get<VolleyballManager>()!.CurrentChallengeIndex);

        popup.GetActionButton("PlayNextButton")!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => VolleyballMinigameManager.instance is { volleyConfig: not null }, 20), "The next match did not start.");
        Assert.Equal("volley.court.1", VolleyballMinigameManager.instance!.volleyConfig!.Name);
    }

    [Fact]
    public void AWatchedAdDoublesThePrizeOnceAndShowsTheDoubledPrize()
    {
        var before = Coins;
        var match = Match();
        match.Win();
        match.ExitGame(null);
        Assert.True(boot.StepUntil(() => Popup() != null, 40), "No prize popup in the world.");
        boot.StepFor(2f);
        var popup = Popup()!;
        var doubler = popup.GetActionButton("DoublePrizeButton")!;

        doubler.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => !doubler.GameObject.ActiveSelf, 20), "The watched ad did not pay.");

        Assert.Equal("PRIZE: 60", popup.GetObject("PrizeText")!.GetComponentInChildren<Text>()!.Value);
        Assert.Equal(before + 60, Coins);
    }
}
