using System.Collections;
using App.AutoPlay.Steps;
using States;

namespace App.AutoPlay.Activities;

/// <summary>Cooking from the pause menu's Modes tab: Esc, Modes, Cooking, a look at the kitchen, and out again.</summary>
public static class CookingFromModes
{
    public static IEnumerator Play(AutoPlayRun run) =>
        Round.Play(run, "cooking", () => Open(run), () => AutoPlayRun.Top is not GameplayState and not PauseState and not null, () => AutoPlayRun.Seconds(3f));

    static IEnumerator Open(AutoPlayRun run)
    {
        yield return PauseMenu.Enter(run);
        yield return PauseMenu.OpenTab(run, "Modes");
        yield return Round.PressLabelled(run, "Cooking", "the Modes tab");
    }
}
