using ItemVInventory;

namespace Gameplay;

/// The knight's first minutes: the dummy broken with the sword, the sword or the shield upgraded in the knight tab,
/// and out of the pause menu into the fight.
public class KnightTutorialGenerator : SurvivalOnboardingTutorial
{
    public const string PANEL = "KnightStatsPanel";
    public const string SWORD_BUTTON = "SwordUpgradeButton";
    public const string SHIELD_BUTTON = "ShieldUpgradeButton";
    public const string PAUSE_EXIT = "PauseExit";

    protected override string PanelPath => PANEL;

    /// The sword's row while the backpack holds what its next level needs, else the shield's.
    protected override string UpgradeButtonPath =>
        PlayerInventory.Equipment?.GetFirstEquipment(KnightFragment.SWORD) is { } sword && PlayerInventory.Backpack is { } backpack && sword.CanBeUpgraded(backpack)
            ? SWORD_BUTTON
            : SHIELD_BUTTON;

    protected override void AddScriptedSteps()
    {
        AddZerotStep();
        AddFirstStep("Welcome, squire!", beforeFreezing: null);
        AddSecondStep(onHit: null);
        AdWhiteWhenAttack();
        AddThirdStep();
        AddFourthStep();
        AddFifthStep("This is your gear: a sword and a shield.");
        AddSixthStep("You have collected enough shards. You can upgrade your sword.", () => GameObject.FindFirstObjectByType<KnightFragment>()?.InitUpgradeButtons());
        AddSeventhStep();
        AddEighthStep();
        AddNinthStep();
        AddWhiteStep();
    }

    // The player is let go, then the step leaves the pause menu.
    private void AddNinthStep()
    {
        var exit = Highlight(9, CLOSING_TEXT, () => InPause(PAUSE_EXIT));
        On(exit, GenericTutorial.CallbackType.ON_ELEMENT_CLICK, LetGo);
        Press(exit);
        Add(exit);
    }
}
