using Gameplay;
using Platform.Core;

namespace App.Demos;

/// <summary>Plays the onboarding as a player would: once the player stands on the ground the tutorial starts, and
/// each step that waits for a tap gets one after half a second; the demo holds on the step it pictures.</summary>
public sealed class OnboardingDemoDriver : Behaviour
{
    private const int FramesBeforeTap = 30;

    public Func<SurvivalOnboardingTutorial>? begin;
    public int[] tapSteps = [];
    public int stopAt;

    private SurvivalOnboardingTutorial? tutorial;
    private int shownStep = -1;
    private int framesOnStep;
    private int framesOnGround;

    protected override void Update()
    {
        if (tutorial == null)
        {
            // The player is let down from high above once the world is there, and stands on it only after the fall:
            // what begin places round the player must not hang in the air where the fall started.
            if (Tessaly.PlayerMovement.instance?.GetComponent<Platform.Physics.CharacterController>() is not { Enabled: true, IsGrounded: true } || begin == null) return;
            if (++framesOnGround < FramesBeforeTap) return;
            tutorial = begin();
            begin = null;
            DemoCheckpoints.Reach("lesson started");
            return;
        }
        ReportMilestones(tutorial);
        if (tutorial.genericTutorial is not { isRunning: true } runner) return;
        if (runner.currentStep != shownStep)
        {
            shownStep = runner.currentStep;
            framesOnStep = 0;
        }
        // Pictured once its panel has slid in over the last one.
        if (shownStep == stopAt && framesOnStep >= FramesBeforeTap) DemoCheckpoints.Reach("lesson step shown");
        if (++framesOnStep == FramesBeforeTap && shownStep < stopAt && tapSteps.Contains(shownStep)) runner.OnTutorialButtonClicked();
    }

    // The dummy down, the stats tab open on the pause menu, and an upgrade of the gear bought.
    private static void ReportMilestones(SurvivalOnboardingTutorial lesson)
    {
        if (lesson.dummy?.health?.IsDead() == true)
        {
            DemoCheckpoints.Reach("dummy felled");
            PickUpTheDrops();
        }
        if (Common.Managers.Manager.GetIfPresent<Common.Managers.StateMachineManager>()?.currentState is States.PauseState { currentFragment: States.PauseState.StatsTab })
            DemoCheckpoints.Reach("stats tab opened");
        if (ItemVInventory.PlayerInventory.Equipment?.GetEquipment().Any(gear => gear.level > 0) == true) DemoCheckpoints.Reach("upgrade bought");
    }

    // The lesson holds the player still while the shards fall about: what the player does not stand on is handed over,
    // as walking over it would.
    private static void PickUpTheDrops()
    {
        foreach (var drop in GameObject.FindObjectsByType<ItemVInventory.ItemDrop>())
            if (drop.Collect()) Destroy(drop.GameObject);
    }
}
