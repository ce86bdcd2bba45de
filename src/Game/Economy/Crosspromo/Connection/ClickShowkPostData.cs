using System.Text.Json.Serialization;

namespace QorCommon.Crosspromo.Connection;

/// The "click" and "show" reports of the batch family, naming the campaign's banner.
public partial class ClickShowkPostData : PostData
{
    [JsonPropertyName("params")] public PostParams parameters = new();
}
