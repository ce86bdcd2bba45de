/*
 * Resolves the three stat templates by name, builds one step per gauge between a welcome and a
 * closing message, then starts the runner. The steps find their gauges on the HUD through
 * FindIconStat when asked, not while the list is built. Leaving the last step calls EndTutorial,
 * which also closes the tutorial.
 */
using Common.Managers;

namespace Gameplay;

/// The pony's first lesson on the HUD: its three stat gauges.
public class TutorialPonyStart : TutorialGenerator
{
    public PetStatTemplate? feedStat;
    public PetStatTemplate? cleanStat;
    public PetStatTemplate? playStat;

    public override void InitTutorial()
    {
        var stats = Manager.GetIfPresent<PetSystemManager>()?.petStatTemplates ?? [];
        // A template already set on the component is kept; otherwise the stat is searched by name
        // and stays null when the list lacks it.
        feedStat ??= stats.Find(s => s.name == PonyContent.HUNGER);
        cleanStat ??= stats.Find(s => s.name == PonyContent.CLEANLINESS);
        playStat ??= stats.Find(s => s.name == PonyContent.HAPPINESS);
        runner.tutorialSteps = [];
        Add(MessageStep("pony.tutorial.start.1", "Welcome to Blockwright! Meet your pony."));
        Add(OnIcon("pony.tutorial.start.2", "This is hunger level of your pony", feedStat));
        Add(OnIcon("pony.tutorial.start.3", "This is how clean he is", cleanStat));
        Add(OnIcon("pony.tutorial.start.4", "and how happy he feels", playStat));
        var last = MessageStep("pony.tutorial.start.5", "Click stat icon increase them.");
        // EndTutorial alone is enough here, as the override below closes the tutorial too.
        GenericTutorialStepHelper.AddCallback(last, GenericTutorial.CallbackType.ON_STEP_CHANGE, EndTutorial);
        Add(last);
        runner.StartTutorial();
    }

    public override void EndTutorial()
    {
        base.EndTutorial();
        CloseTutorial();
    }

    private void Add(GenericTutorial.TutorialStep step) => GenericTutorialStepHelper.AddTutorialStep(runner, step);

    private static GenericTutorial.TutorialStep OnIcon(string key, string text, PetStatTemplate? stat) => StepOnControl(key, text, () => FindIconStat(stat), false);

    /// The gameplay HUD's gauge of a stat.
    public static GameObject? FindIconStat(PetStatTemplate? stat) =>
        GetModule<PetSystemStatsModule>()?.iconSpawner?.icons.FirstOrDefault(i => i.petStatTemplate == stat)?.GameObject;
}
