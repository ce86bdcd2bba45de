namespace QorCommon.Crosspromo.Connection;

/// Reports a tap on one of several icons, with the banner id the controller holds when the report starts.
public class MultiCrosspromoConnectionClick : MultiCrosspromoConnection
{
    public MultiCrosspromoConnectionClick(string gamename, string homeURL, string playerId) : base(gamename, homeURL, playerId) { }

    public void Click(MultiCrosspromoController owner)
    {
        running = true;
        owner.StartRoutine(Report(CreateShowClickRequest("click", owner.clickedBannerId)));
    }
}
