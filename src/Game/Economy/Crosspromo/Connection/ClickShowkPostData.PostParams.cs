/*
 * Carries the fields sent as params in a click or show report, with the platform prefilled.
 */
namespace QorCommon.Crosspromo.Connection;

public partial class ClickShowkPostData
{
    public class PostParams
    {
        public string app = "";
        public string platform = CrosspromoConnection.PLATFORM;
        public string playerId = "";
        public long bannerId;
    }
}
