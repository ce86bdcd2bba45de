namespace Common.Waterfall;

/// <summary>Steps tried in order, drawn among the lists of its type by weight.</summary>
public class AdWaterfallStepList
{
    public List<AdWaterfallStepInfo> steps = [];
    public float weight = 1f;
}
