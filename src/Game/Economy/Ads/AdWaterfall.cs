namespace Common.Waterfall;

/// <summary>The ad waterfall; it reports shown ads and tried steps to the statistics through these callbacks.</summary>
public class AdWaterfall : ComponentSingleton<AdWaterfall>
{
    /// <summary>Called with the step id for each show that ran long enough to count as shown.</summary>
    public Action<string>? statAdShownSuccessBasedOnTime;

    /// <summary>Called with the step id, its number and its type for every step tried.</summary>
    public Action<string, int, string>? statWaterfallStepTried;
}
