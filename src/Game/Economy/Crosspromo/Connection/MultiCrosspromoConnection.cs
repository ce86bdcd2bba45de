/*
 * Builds the JSON text of the batch, show and click requests and turns it into web requests. The
 * text builders fill a PostData record from the caller's values and the identity given at
 * construction; the Create methods pass that text to Send.
 */
using System.Text.Json;
using Platform.Web;

namespace QorCommon.Crosspromo.Connection;

/// A request of the batch family: compact JSON of a request record.
public class MultiCrosspromoConnection : CrosspromoConnection
{
    /// <summary>
    /// The request records hold public fields, which the serializer would leave out without
    /// IncludeFields.
    /// </summary>
    private static readonly JsonSerializerOptions Compact = new() { IncludeFields = true, WriteIndented = false };

    public MultiCrosspromoConnection(string gamename, string homeURL, string playerId) : base(gamename, homeURL, playerId) { }

    public static string GetPlatform() => PLATFORM;

    /// <summary>
    /// Null tags are sent as an empty list, so a call with null and 3 gives "neededTags":[] and
    /// "n":3.
    /// </summary>
    public string ViewRequestText(string method, string[]? tags, int amount) => Serialize(new ViewPostData
    {
        method = method,
        parameters = new ViewPostData.PostParams { app = gamename, playerId = playerId, n = amount, neededTags = tags ?? [] },
    });

    public string ShowClickRequestText(string method, long bannerId) => Serialize(new ClickShowkPostData
    {
        method = method,
        parameters = new ClickShowkPostData.PostParams { app = gamename, playerId = playerId, bannerId = bannerId },
    });

    public WebRequest CreateCrosspromoViewRequest(string method, string[]? tags, int amount) => Send(ViewRequestText(method, tags, amount));

    public WebRequest CreateShowClickRequest(string method, long bannerId) => Send(ShowClickRequestText(method, bannerId));

    /// <summary>
    /// Members are written by the compile-time type T: a record passed as plain PostData loses its
    /// parameters.
    /// </summary>
    public WebRequest JsonToRequest<T>(T record) where T : PostData => Send(Serialize(record));

    private static string Serialize<T>(T record) => JsonSerializer.Serialize(record, Compact);
}
