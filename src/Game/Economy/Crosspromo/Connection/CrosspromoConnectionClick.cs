namespace QorCommon.Crosspromo.Connection;

/// Reports a tap on the single-campaign icon; the answer is not read.
public class CrosspromoConnectionClick : CrosspromoConnection
{
    public CrosspromoConnectionClick(string gamename, string homeURL, string playerId) : base(gamename, homeURL, playerId) { }

    public void Click(Platform.Core.Behaviour owner)
    {
        running = true;
        owner.StartRoutine(Report(CreateCrosspromoRequest("click")));
    }
}
