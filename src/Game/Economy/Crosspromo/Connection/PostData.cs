using System.Text.Json.Serialization;

namespace QorCommon.Crosspromo.Connection;

/// The head of every batch-family request; the method and id come before the parameters.
public class PostData
{
    [JsonPropertyOrder(-2)] public string method = "";
    [JsonPropertyOrder(-1)] public string id = CrosspromoConnection.REQUEST_ID;
}
