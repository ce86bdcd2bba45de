/*
 * Keeps a placed dinosaur's care count and growth step in Prefs and scales its graphics to match.
 * CareActionPerformed raises the count, CheckGrowth turns it into a step with StepFor and the
 * HabitatManager's table, and GrowRoutine animates the change. Start applies the stored size
 * without animation. Both storage keys contain the slot's hash, so assignedSlot must be set before
 * progress is read or written.
 */
using System.Collections;
using System.Globalization;
using Common.Behaviours;
using Common.Managers;
using Common.Utils;
using Platform.Storage;
using UEM;

namespace Gameplay;

/// A placed dinosaur: it grows in steps as the player cares for it, counted per slot and species.
public class HabitatDweller : Behaviour, Platform.UI.IPointerClickHandler
{
    public const string GROWTH_KEY = "habitat.slot.dweller.growth ";
    public const string ACTIONS_KEY = "habitat.slot.dweller.actions.performed ";
    public const int FORCED_ACTIONS = 200;

    public EaseType growthEase = EaseType.InOutElastic;
    public HabitatSlot? assignedSlot;
    public Transform? graphicsHolder;

    /// <summary>
    /// Instantiated copies carry "(Clone)" in their name; removing it keeps the storage keys the
    /// same as for the bare name.
    /// </summary>
    private string Species => GameObject.Name.Replace("(Clone)", "", StringComparison.Ordinal);

    /// <summary>
    /// For "Rex(Clone)" in a slot whose hash prints as 12, the key is "habitat.slot.dweller.growth
    /// Rex12". Changing the prefix or the object's name loses stored progress.
    /// </summary>
    public string growthKey => (GROWTH_KEY + Species + assignedSlot?.PositionHash).Trim();

    public string actionsPerformedKey => (ACTIONS_KEY + Species + assignedSlot?.PositionHash).Trim();

    public int GrowthLevel
    {
        get => Prefs.GetInt(growthKey, 0);
        set
        {
            Prefs.SetInt(growthKey, value);
            Prefs.Save();
        }
    }

    public int ActionsPerformed
    {
        get => Prefs.GetInt(actionsPerformedKey, 0);
        set
        {
            Prefs.SetInt(actionsPerformedKey, value);
            Prefs.Save();
        }
    }

    /// <summary>
    /// Without a manager there is a single step of scale 1, so nothing grows.
    /// </summary>
    private static List<GrowthToActionsRequired> Levels => Manager.GetIfPresent<HabitatManager>()?.growthLevels ?? [new() { scale = 1 }];

    /// A stored step past a shortened table is read as its last step.
    private static float ScaleAt(int step)
    {
        var levels = Levels;
        return levels.Count == 0 ? 1 : levels[Math.Clamp(step, 0, levels.Count - 1)].scale;
    }

    protected override void Start()
    {
        if (graphicsHolder != null) graphicsHolder.LocalScale = Vector3.One * ScaleAt(GrowthLevel);
        UniversalEventsMagistral.Instance.RegisterForEvent<ForceAllGrowthEvent>(OnForcedGrowth, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
    }

    protected override void OnDestroy()
    {
        if (UniversalEventsMagistral.Exist) UniversalEventsMagistral.Instance.UnregisterForEvent<ForceAllGrowthEvent>(OnForcedGrowth);
    }

    public void CareActionPerformed()
    {
        ActionsPerformed += 1;
        CheckGrowth();
    }

    /// The step is the last one whose actions are done.
    public static int StepFor(List<GrowthToActionsRequired> levels, int actions)
    {
        ArgumentNullException.ThrowIfNull(levels);
        var step = 0;
        // With thresholds 0, 5 and 12, 7 actions give step 1. The loop doesn't stop at an unmet
        // threshold, so the table must be in rising order; an empty one gives 0.
        for (var i = 0; i < levels.Count; i++)
            if (levels[i].actionsRequired <= actions) step = i;
        return step;
    }

    public void CheckGrowth()
    {
        var old = GrowthLevel;
        var next = StepFor(Levels, ActionsPerformed);
        if (next == old) return;
        StartRoutine(GrowRoutine(ScaleAt(old), ScaleAt(next)));
        // Stored while the animation is still running, so leaving midway loads the final size next
        // time.
        GrowthLevel = next;
    }

    public IEnumerator GrowRoutine(float startScale, float destinationScale)
    {
        var duration = DinoModelModule.Current?.GrowthAnimationDuration ?? 1f;
        var elapsed = 0f;
        yield return null;
        while (elapsed <= duration)
        {
            if (graphicsHolder != null)
                graphicsHolder.LocalScale = Vector3.One * Easing.Ease(growthEase, startScale, destinationScale, Math.Clamp(elapsed / duration, 0, 1));
            yield return null;
            elapsed += Time.DeltaTime;
        }
        // The loop can end between frames, for example at 0.98 and then 1.01 of 1 second, so the
        // exact size is set here.
        if (graphicsHolder != null) graphicsHolder.LocalScale = Vector3.One * destinationScale;
    }

    public void OnForcedGrowth(EventContext context)
    {
        if (!DeveloperModeBehaviour.isInstance || DeveloperModeBehaviour.get is not { isDeveloper: true } || assignedSlot == null) return;
        // The count is overwritten, not raised, so the last step is reached only if it needs at
        // most 200 actions.
        ActionsPerformed = FORCED_ACTIONS;
        CheckGrowth();
    }

    public void OnPointerClick(Platform.UI.PointerEventData eventData) => OnClicked();

    public void OnClicked() => assignedSlot?.OnClicked();
}
