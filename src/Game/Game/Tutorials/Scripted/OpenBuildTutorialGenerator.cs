/*
 * Chains four steps: press the blueprint button, wait for a row, press that row's button, build.
 * WaitForButton stores the row it finds in connector and GetBuildButton reads it from there, so
 * the waiting step has to stay ahead of the selecting one.
 */
using GameUI;
using States;

namespace Gameplay;

/// Started in the world: presses the HUD's blueprint button with the player, waits for the list, presses its first
/// row's button, then asks for a spot.
public class OpenBuildTutorialGenerator : BlueprintListTutorialGenerator
{
    private const float SettleSeconds = 1.5f;

    public ScrollableItemConnector? connector;

    public override void SetUpTutorial()
    {
        AddPressBlueprintButtonStep();
        AddWaitForButtonStep();
        AddSelectButtonStep();
        AddBuildStep();
    }

    public void AddPressBlueprintButtonStep() =>
        GenericTutorialStepHelper.AddTutorialStep(runner, PressStep("blueprint.open.tutorial", "Let's start rebuilding the base!", GetBlueprintButton));

    public override IEnumerator WaitForButton()
    {
        yield return new WaitForSecondsRealtime(PollSeconds);
        while (true)
        {
            // A row counts once its connector exists and is active in the hierarchy. No open list,
            // or no such row, gives null and another poll.
            connector = OpenList()?.FirstOrDefault(e => e.connector != null && e.connector.GameObject.ActiveInHierarchy)?.connector;
            if (connector != null) break;
            yield return new WaitForSecondsRealtime(PollSeconds);
        }
        // Real time, so a paused or slowed game does not stretch the wait.
        yield return new WaitForSecondsRealtime(SettleSeconds);
        runner.NextStep(0);
    }

    public override GameObject? GetBuildButton() => BottomButton(connector);

    public static GameObject? GetBlueprintButton() => GetModule<BlueprintButtonModule>()?.blueprintButton?.GameObject;
}
