/*
 * Sends a "show" report for one banner through the owner's routine. The banner id is fixed at
 * construction, so later changes in a controller cannot alter the report.
 */
namespace QorCommon.Crosspromo.Connection;

/// Reports that a campaign of a batch went on screen.
public class MultiCrosspromoConnectionShow : MultiCrosspromoConnection
{
    public readonly long bannerId;

    public MultiCrosspromoConnectionShow(string gamename, string homeURL, string playerId, long bannerId) : base(gamename, homeURL, playerId) =>
        this.bannerId = bannerId;

    public void Show(Platform.Core.Behaviour owner)
    {
        running = true;
        owner.StartRoutine(Report(CreateShowClickRequest("show", bannerId)));
    }
}
