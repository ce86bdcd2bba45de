/*
 * Puts the batch parameters under "params", behind method and id.
 */
using System.Text.Json.Serialization;

namespace QorCommon.Crosspromo.Connection;

/// The "viewBatch" request.
public partial class ViewPostData : PostData
{
    [JsonPropertyName("params")] public PostParams parameters = new();
}
