/*
 * Keeps effects in a sorted dictionary whose float key joins a priority with a slot inside it.
 * Adding and removing search the slots of one priority, and CalculateCurrentRotation folds the
 * effects in key order, starting from identity.
 */
using Platform.Diagnostics;

namespace Common.Behaviours.RotationEffects;

/// A camera's stack of rotation effects, folded into one rotation per frame; lower keys apply first.
public class RotationEffectsController
{
    /// <summary>
    /// Ten slots of 0.1 keep a priority below the next: priority 2 runs from 2.0 to about 2.9, and
    /// an eleventh slot would land on 3.0.
    /// </summary>
    public const int MODIFIERS_PER_PRIORITY = 10;
    public const float MODIFIER_WEIGHT = 0.1f;

    public SortedDictionary<float, RotationEffect> sortedModifiers = new();
    public readonly bool timeScaleIndependent;

    public RotationEffectsController(bool timeScaleIndependent) => this.timeScaleIndependent = timeScaleIndependent;

    public void AddModifier(int priority, RotationEffect modifier)
    {
        modifier.timeScaleIndependent = timeScaleIndependent;
        for (var slot = 0; slot < MODIFIERS_PER_PRIORITY; slot++)
        {
            // TryAdd fails on a taken key, so the effect gets the lowest free slot, which may be
            // one freed by an earlier removal.
            if (sortedModifiers.TryAdd(Key(priority, slot), modifier)) return;
        }
        Log.Warning("Cannot have more than " + MODIFIERS_PER_PRIORITY + " modifiers per priority!");
    }

    public void RemoveModifier(int priority, RotationEffect modifier)
    {
        for (var slot = 0; slot < MODIFIERS_PER_PRIORITY; slot++)
        {
            var key = Key(priority, slot);
            if (sortedModifiers.TryGetValue(key, out var held) && ReferenceEquals(held, modifier))
            {
                sortedModifiers.Remove(key);
                return;
            }
        }
        Log.Warning("Couldn't find given modifier with given priority!");
    }

    public void ClearModifiers() => sortedModifiers = new SortedDictionary<float, RotationEffect>();

    public Quaternion CalculateCurrentRotation()
    {
        var result = Quaternion.Identity;
        foreach (var modifier in sortedModifiers.Values)
        {
            var rotation = modifier.GetCurrentRotation();
            // A relative 30 degree roll at intensity 0.5 adds 15 degrees to the result so far; an
            // absolute one at intensity 1 replaces what lower keys built up, and at 0 leaves it.
            result = modifier.mode == RotationEffect.OverrideMode.RELATIVE
                ? result * RotationEffect.Lerp(Quaternion.Identity, rotation, modifier.intensity)
                : RotationEffect.Lerp(result, rotation, modifier.intensity);
        }
        return result;
    }

    // Computed the same way every time, so a key found on adding is found again on removal.
    private static float Key(int priority, int slot) => priority + slot * MODIFIER_WEIGHT;
}
