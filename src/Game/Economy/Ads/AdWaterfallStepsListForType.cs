/*
 * Keeps the step lists that compete for one ad type and picks one of them by weight at each
 * request. Beside the lists it gathers their steps into one flat collection without repeated ids.
 */
using Platform.Mathematics;

namespace Common.Waterfall;

/// <summary>The weighted step lists of one ad type.</summary>
public class AdWaterfallStepsListForType
{
    public readonly List<AdWaterfallStepList> lists = [];
    public readonly List<AdWaterfallStepInfo> allSteps = [];
    public readonly HashSet<string> stepsIDsAlreadyAddedToAllSteps = [];
    public float sumOfWeights;
    public bool sumOfWeightsDirty;

    public void Register(AdWaterfallStepList list)
    {
        lists.Add(list);
        sumOfWeightsDirty = true;
        // The first step seen with an id is the one kept; Add returns false for a repeated id.
        foreach (var step in list.steps)
            if (stepsIDsAlreadyAddedToAllSteps.Add(step.stepId)) allSteps.Add(step);
    }

    public void UnRegister(AdWaterfallStepList list)
    {
        lists.Remove(list);
        sumOfWeightsDirty = true;
    }

    public void Clear()
    {
        lists.Clear();
        allSteps.Clear();
        stepsIDsAlreadyAddedToAllSteps.Clear();
        sumOfWeightsDirty = true;
    }

    /// <summary>A list drawn by weight; the first list when no weight reaches the draw, none without lists.</summary>
    public List<AdWaterfallStepInfo>? GetRandomStepList()
    {
        if (lists.Count == 0) return null;
        sumOfWeights = lists.Sum(l => l.weight);
        sumOfWeightsDirty = false;
        // With weights 1 and 3 the sum is 4: a draw of 0.2 gives target 0.8 and the first list, a
        // draw of 0.5 gives 2 and the second.
        var target = GlobalRandom.Value * sumOfWeights;
        var running = 0f;
        foreach (var list in lists)
        {
            running += list.weight;
            if (running >= target) return list.steps;
        }
        return lists[0].steps;
    }

    public List<AdWaterfallStepInfo> GetAllSteps() => allSteps;
}
