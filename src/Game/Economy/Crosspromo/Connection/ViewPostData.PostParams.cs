/*
 * Holds the batch request's parameters; the field names are the JSON names, so renaming one
 * changes what is sent.
 */
namespace QorCommon.Crosspromo.Connection;

public partial class ViewPostData
{
    public class PostParams
    {
        public string app = "";
        public string platform = CrosspromoConnection.PLATFORM;
        public string playerId = "";
        public int n;
        public bool preloading = true;
        public string[] neededTags = [];
        public bool withDuration = true;
        public bool allowGif = true;
    }
}
