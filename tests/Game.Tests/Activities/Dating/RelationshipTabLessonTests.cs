using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Platform.UI;
using States;

namespace Game.Tests.Activities.Dating;

/// The way into dating for a player who has no partner: the pause menu's relationship tab, its "Show me how", and the
/// lesson in the world, clicked with the mouse as a desktop player does.
public sealed class RelationshipTabLessonTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void ShowMeHowLeavesTheMenuForTheLessonWhoseLoveButtonTakesThePartner()
    {
        var player = ShowMeHow();

        Assert.NotNull(TakeThePartner(player));
    }

    /// Plays and, as a desktop player, has the relationship tab show how: the lesson starts in the world.
    private DesktopPlayer ShowMeHow()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var player = new DesktopPlayer(boot);
        GameObject.FindFirstObjectByType<PauseModule>()!.pauseButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is PauseState, 5));
        player.Click(((PauseState)boot.Current!).fragments.Find(f => f.fragmentName == RelationshipFragment.TAB)!.button!.GameObject);
        boot.StepFor(0.5f);
        // The tab's page is a copy of its template: the press must have come along with it.
        var showMe = GameObject.FindObjectsByType<Button>().Single(b => b.GameObject.Name == "ShowMe" && b.GameObject.ActiveInHierarchy);

        player.Click(showMe.GameObject);
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState && GameObject.FindFirstObjectByType<LoveTutorialGenerator>() != null, 5), "Show me how did not start the lesson.");
        return player;
    }

    private LovedOne? TakeThePartner(DesktopPlayer player)
    {
        var love = GameObject.FindFirstObjectByType<LoveButtonModule>()!.loveButton!;
        Assert.True(boot.StepUntil(() => love.GameObject.ActiveInHierarchy, 15), "No love button came before the lesson's character.");

        // The lesson's words come first, each taken away by a click; then its step on the button lets the click through.
        var loveManager = Manager.Get<LoveManager>()!;
        for (var click = 0; click < 4 && loveManager.lovedOne == null; click++)
        {
            player.Click(love.GameObject);
            boot.StepFor(1);
        }
        return loveManager.lovedOne;
    }

    /// The lesson opens the menu at its relationship page; a starter pack due then would open under the lesson's
    /// mask, which takes its clicks. It waits, uncounted, and comes at the next opening of the menu, where Later gives
    /// the menu back.
    [Fact]
    public void AStarterPackDueWhileTheLessonHoldsTheMenuWaitsForTheLessonToEnd()
    {
        var player = ShowMeHow();
        var lesson = GameObject.FindFirstObjectByType<LoveTutorialGenerator>()!;
        var runner = lesson.GetComponent<GenericTutorial>()!;
        // Shown once long ago, so due at every opening of the menu.
        OfferTimes.Write(OfferPackManager.STARTER_FIRST_SHOW_KEY, OfferPackManager.timestamp - 7200);
        OfferTimes.Write(OfferPackManager.STARTER_LAST_SHOWN_KEY, OfferPackManager.timestamp - 7200);

        for (var second = 0; second < 90 && !boot.Machine.IsStateInStack<PauseState>(); second++) PressOn(runner);
        Assert.True(boot.Machine.IsStateInStack<PauseState>(), "The lesson never opened the menu.");
        boot.StepFor(3);
        Assert.True(runner.isRunning, "The lesson ended in the menu.");
        Assert.False(boot.Machine.IsStateInStack<StarterPackState>(), "The starter pack opened under the lesson's mask.");

        for (var second = 0; second < 120 && lesson; second++) PressOn(runner);
        Assert.False(lesson, "The lesson did not end.");
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 10));
        GameObject.FindFirstObjectByType<PauseModule>()!.pauseButton!.OnClick.Invoke();
        // The rating reminder, due by now, comes over the menu first.
        Assert.True(boot.StepUntil(() => boot.Current is StarterPackState or RateUsState, 5));
        if (boot.Current is RateUsState rating) player.Click(rating.connector!.returnButton!.GameObject);
        Assert.True(boot.StepUntil(() => boot.Current is StarterPackState, 5), "The starter pack held for the lesson never came.");
        player.Click(((StarterPackState)boot.Current!).connector!.returnButton!.GameObject);
        Assert.True(boot.StepUntil(() => boot.Current is PauseState, 5), "Later did not give the menu back.");
    }

    /// A second of the lesson with its target pressed, and the game's own question between its steps answered.
    private void PressOn(GenericTutorial runner)
    {
        if (boot.Current is GenericPopupState question) question.connector!.rightButton.OnClick.Invoke();
        else runner.OnTutorialButtonClicked();
        boot.StepFor(1);
    }

    /// Skipped once the partner is taken, the lesson passes its gift and menu steps, whose screens never opened.
    [Fact]
    public void SkippingTheLessonAfterTheLoveButtonLogsNoError()
    {
        var player = ShowMeHow();
        Assert.NotNull(TakeThePartner(player));
        using var log = new global::Game.Tests.Common.LogCapture();

        GameObject.FindFirstObjectByType<LoveTutorialGenerator>()!.SkipAllSteps();
        Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<LoveTutorialGenerator>() == null, 10), "The skipped lesson did not end.");

        Assert.Empty(log.Errors);
    }
}
