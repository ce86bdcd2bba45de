namespace Common.Waterfall;

/// <summary>One registered step: the network's id, the type it was configured for, its place and its adapter.</summary>
public class AdWaterfallStepInfo
{
    public string stepId = "";
    public AdWaterfallType type;
    public int order;
    public IAdWaterfallStep instance = null!;
}
