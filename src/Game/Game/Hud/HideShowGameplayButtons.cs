/*
 * Reacts to three gameplay facts: on each change it looks up the two HUD modules, then applies the
 * stored visibility to the blueprint button and the speed-up part. The visibility choices and the
 * bump flag live in Prefs, so they outlast this object, while bumpShown and hidAnim only stop this
 * instance from repeating its animator work. A press on the blueprint button clears the stored
 * bump flag and may start the lesson; the animator itself goes at a later fact change, when the
 * visibility is applied again.
 */
using Common.Facts;
using Common.Managers;
using Platform.Animation;
using Platform.Storage;
using States;

namespace Gameplay;

/// Shows or hides the blueprint and fill buttons as the player has unlocked them, bumps the blueprint button until it
/// is first pressed, and starts the lesson of building a blueprint from the list that button opens.
public class HideShowGameplayButtons : Behaviour, IFactChangedListener
{
    public const string ShowBlueprintKey = "Mars.show.blueprint.button";
    public const string ShowFillKey = "Mars.show.fill.button";
    public const string BumpKey = "Mars.show.blueprint.bumped";

    private static readonly Fact[] Facts = [Fact.GAMEPLAY_STARTED, Fact.IN_BLUEPRINT_RANGE, Fact.IN_TUTORIAL];

    public static HideShowGameplayButtons? instance;

    public string buildBlueprintTutorialKey = "";
    public RuntimeAnimatorController? bumpAnimator;
    public bool showBlueprint = true;
    public bool showFill = true;
    public BlueprintButtonModule? blueprintButton;
    public BlueprintsModule? blueprintsModule;
    private bool bumpShown;
    private bool hidAnim;

    public bool shouldShowBlueprint
    {
        // The stored value wins over the field, which counts only until something is stored: with
        // showBlueprint true and no key this reads 1 and gives true, and after a stored 0 it gives
        // false whatever the field says.
        get => Prefs.GetInt(ShowBlueprintKey, showBlueprint ? 1 : 0) == 1;
        set => Store(ShowBlueprintKey, value);
    }

    public bool shouldShowFill
    {
        get => Prefs.GetInt(ShowFillKey, showFill ? 1 : 0) == 1;
        set => Store(ShowFillKey, value);
    }

    public bool shouldBump
    {
        get => Prefs.GetInt(BumpKey, 1) == 1;
        set => Store(BumpKey, value);
    }

    protected override void Awake()
    {
        instance = this;
        GameplayFacts.get?.RegisterFactChangedListener(this, Facts);
    }

    protected override void OnDestroy()
    {
        // Clears the shared reference only if it still points here, so a newer instance that took
        // it over in Awake is kept.
        if (instance == this) instance = null;
        if (GameplayFacts.isInstance) GameplayFacts.get?.UnregisterFactChangedListener(this, Facts);
    }

    public void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var gameplay = Manager.GetIfPresent<StateMachineManager>()?.GetStateInstance<GameplayState>();
        // The lookup repeats on fact changes until the module is found; once it is held this block
        // is skipped, so the two listeners are not added again with each change.
        if (blueprintButton == null)
        {
            blueprintButton = gameplay?.GetModule<BlueprintButtonModule>();
            if (blueprintButton?.blueprintButton is not { } button) return;
            button.OnClick.AddListener(() => shouldBump = false);
            button.OnClick.AddListener(ShowBuildLesson);
        }
        if (blueprintsModule == null) blueprintsModule = gameplay?.GetModule<BlueprintsModule>();
        SetBlueprintButtonVisible(shouldShowBlueprint);
        SetFillButtonVisible(shouldShowFill);
    }

    // A lesson on screen is the one that pressed the button for the player: this one would wait behind it for a list
    // that is gone by then.
    private void ShowBuildLesson()
    {
        if (Manager.GetIfPresent<TutorialManager>() is { isTutorialRunning: false } lessons) lessons.ForceShowTutorial(buildBlueprintTutorialKey);
    }

    public void SetBlueprintButtonVisible(bool visible)
    {
        shouldShowBlueprint = visible;
        if (blueprintButton == null) return;
        if (!visible)
        {
            blueprintButton.Hide();
            return;
        }
        blueprintButton.Show();
        if (shouldBump) AddBumpToBlueprint();
        else HideBlueprintBump();
    }

    public void SetFillButtonVisible(bool visible)
    {
        shouldShowFill = visible;
        if (blueprintsModule != null) blueprintsModule.forceHideSpeedUp = !visible;
    }

    public void AddBumpToBlueprint()
    {
        // Does its work once per instance, but a call made while the button is missing leaves the
        // flag unset, so a later call can still add the bump.
        if (bumpShown || blueprintButton == null) return;
        bumpShown = true;
        var target = blueprintButton.GameObject;
        var animator = target.GetComponent<Animator>() ?? target.AddComponent<Animator>();
        animator.RuntimeAnimatorController = bumpAnimator;
    }

    public void HideBlueprintBump()
    {
        if (hidAnim || blueprintButton == null) return;
        hidAnim = true;
        if (blueprintButton.GetComponent<Animator>() is { } animator) Destroy(animator);
    }

    private static void Store(string key, bool value)
    {
        Prefs.SetInt(key, value ? 1 : 0);
        Prefs.Save();
    }
}
