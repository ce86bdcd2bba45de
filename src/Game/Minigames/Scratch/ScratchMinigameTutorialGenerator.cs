/*
 * Queues the lines as dark whole-screen steps on the main canvas and then starts the runner, with
 * the closing callback attached to the final step alone.
 */
using Gameplay;

namespace ScratchMiniGame;

/// Three whole-screen lines before the first cleaning; the last one closes the tutorial.
public class ScratchMinigameTutorialGenerator : TutorialGenerator
{
    /// <summary>
    /// The array's order is the order in which the steps are queued. The closing callback is
    /// attached by position, so a line added at the end takes it over without further changes.
    /// </summary>
    private static readonly (string Key, string Text)[] Lines =
    [
        ("scratch.minigame.totorial.intro", "Oh! There should be mystique water and our short tree of live!"),
        ("scratch.minigame.totorial.intro2", "So there is time for elven magic! Let's fix it (and expand my kingdom hihihi)."),
        ("scratch.minigame.totorial.intro3", "My magic can go through your finger. Just tap and swipe above this dirty water and it will become mystique water again."),
    ];

    public override void InitTutorial()
    {
        var canvas = GenericTutorial.MainCanvas();
        for (var i = 0; i < Lines.Length; i++)
        {
            var step = new GenericTutorial.TutorialStep
            {
                element = canvas.GameObject,
                shape = GenericTutorial.Shape.WHOLE_SCREEN_DARK,
                infoKey = Lines[i].Key,
                infoDefaultText = Lines[i].Text,
            };
            if (i == Lines.Length - 1)
                GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_CHANGE, () =>
                {
                    // Runs when the last step changes, so its text can be read before the tutorial
                    // goes.
                    EndTutorial();
                    CloseTutorial();
                });
            GenericTutorialStepHelper.AddTutorialStep(runner, step);
        }
        runner.StartTutorial();
    }
}
