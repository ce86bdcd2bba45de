namespace Common.Statistics;

/// <summary>Marks a row of the progress page that survives the page's refill.</summary>
public class PleaseDoNotKillMeImNotStat : Behaviour
{
}
