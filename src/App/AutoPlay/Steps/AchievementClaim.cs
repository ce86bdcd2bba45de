using System.Collections;
using Gameplay;
using Platform.UI;
using States;

namespace App.AutoPlay.Steps;

/// <summary>The first achievement's banner, which the finished house brings, claimed as a desktop player claims it:
/// Tab frees the cursor when the view holds it, a click on the banner's Claim must open the pause menu on its
/// Achievements tab, the menu's X closes it, and then a click after Tab on the HUD's Build (or Map) must still open its
/// screen.</summary>
public static class AchievementClaim
{
    // The banner waits for a free world: the lessons and popups that come after the house go first.
    const float BannerWithin = 30f;

    static AchievementToast? Banner => GameObject.FindObjectsByType<AchievementToast>()
        .FirstOrDefault(t => t.current is AchievementToast.AchievementUnlockedInformation && t.banner is { ActiveInHierarchy: true } && t.claimButton is { IsActiveAndEnabled: true });

    public static IEnumerator Play(AutoPlayRun run)
    {
        run.Begin("an achievement's Claim, then the HUD", typeof(PauseState));
        bool came = false;
        yield return run.WithinPlay(() => AutoPlayRun.Top is GameplayState && Banner != null, BannerWithin, c => came = c);
        if (Banner is not { claimButton: { } claim } banner)
        {
            run.Fault($"no achievement's banner showed within {BannerWithin:0} s of play after the house was built (came: {came}; the screen is {ScreenLook.Describe()})");
            yield break;
        }
        var title = banner.text?.Value ?? "";
        run.Picture("achievement-banner");
        if (!HudAnswers.CursorFree) yield return run.Hands.Tap(Platform.Input.KeyCode.Tab);
        yield return run.Hands.Click(claim, $"Claim of the achievement's banner \"{title}\"");
        bool opened = false;
        yield return run.WithinPlay(() => PauseMenu.Open is { connector: not null } menu && menu.currentFragment == AchievementToast.AchievementsTab, AutoPlayRun.AnswerWithin, o => opened = o);
        if (!opened)
        {
            run.Picture("achievement-claim-ignored");
            run.Fault($"Claim of the achievement's banner \"{title}\" did not open the pause menu's {AchievementToast.AchievementsTab} tab within {AutoPlayRun.AnswerWithin:0} s (the screen is {ScreenLook.Describe()})");
        }
        else
        {
            run.Picture("achievement-claimed");
            yield return AutoPlayRun.Seconds(1f);
            yield return PauseMenu.Leave(run);
        }
        yield return run.Until(() => AutoPlayRun.Top is GameplayState, "play did not come back after the achievement's Claim");
        if (!run.Stopped) yield return HudAnswers.ClickOne(run, byTab: true, "hud-after-claim");
    }
}
