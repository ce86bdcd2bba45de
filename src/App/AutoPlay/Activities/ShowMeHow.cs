using System.Collections;
using App.AutoPlay.Steps;
using Common.Managers;
using Gameplay;
using Platform.UI;
using States;

namespace App.AutoPlay.Activities;

/// <summary>Dating from the pause menu's Relationship tab: "Show me how" leaves the menu for the lesson in the world,
/// whose words a click takes away and whose Love button takes the lesson's character as a partner.</summary>
public static class ShowMeHow
{
    const int LoveClicks = 6;

    public static IEnumerator Play(AutoPlayRun run) =>
        Round.Play(run, "the Relationship tab's \"Show me how\"", () => Open(run), Lesson, () => Love(run));

    static bool Lesson() => GameObject.FindFirstObjectByType<LoveTutorialGenerator>() != null;

    static IEnumerator Open(AutoPlayRun run)
    {
        yield return PauseMenu.Enter(run);
        yield return PauseMenu.OpenTab(run, RelationshipFragment.TAB);
        run.Asks(typeof(LoveTutorialGenerator));
        // The partner's story follows the lesson.
        run.Asks(typeof(CutScenesState));
        yield return Round.PressLabelled(run, "Show me how", "the Relationship tab");
    }

    static IEnumerator Love(AutoPlayRun run)
    {
        var loves = Manager.Get<LoveManager>();
        bool shown = false;
        yield return AutoPlayRun.WaitFor(() => LoveButton() != null, Round.ShowsWithin, s => shown = s);
        if (!shown)
        {
            run.Fault($"the lesson of \"Show me how\" showed no Love button (the screen is {ScreenLook.Describe()})");
            yield break;
        }
        for (var click = 0; click < LoveClicks && loves?.lovedOne == null; click++)
        {
            // The lesson's words lie over the button until a click takes them away; then its step lets the click through.
            // While they lie there the click goes where the button shows, to whatever of the lesson is in front.
            var love = LoveButton();
            if (love != null && ScreenLook.ReachablePoint(love) is not null) yield return run.Hands.ClickOnHud(love, "the HUD's Love in the lesson");
            else if (love != null) yield return run.Hands.ClickOnHudAt(((RectTransform)love.Transform).WorldRect.Center, "the lesson over the Love button");
            yield return AutoPlayRun.Seconds(1f);
        }
        if (loves?.lovedOne == null) run.Fault($"the Love button of the lesson took no partner after {LoveClicks} clicks (the screen is {ScreenLook.Describe()})");
    }

    static Button? LoveButton() =>
        GameObject.FindFirstObjectByType<LoveButtonModule>()?.loveButton is { } love && love.GameObject.ActiveInHierarchy ? love : null;
}
