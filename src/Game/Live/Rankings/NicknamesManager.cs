using System.Globalization;
using System.Text.Json;
using Common.Connection;
using Common.Managers;
using Common.Utils;

namespace Gameplay;

/// The players' nicknames as the backend's "Nickname" controller keeps them.
public class NicknamesManager : Manager
{
    public const string controller = "Nickname";
    public const int MIN_LENGTH = 3;
    public const int MAX_LENGTH = 16;
    private const int Tries = 5;

    /// A page of a ranking's names.
    private const long NicknamesAnswerBytes = 64 * 1024;

    public override void Init()
    {
    }

    /// Asks for the player's own nickname; the answer is a JSON string. Nothing is called back when every try failed.
    public void GetNickname(Action<string> onDownloaded) =>
        Requests()?.Get(controller, "GetNickname", BaseParameters(), onDownloaded, null, Tries, AnswerSizes.Link);

    /// Sends a nickname that <see cref="Check"/> has let through; when every try fails the player is told once.
    public void SetNickname(string newValue)
    {
        var parameters = BaseParameters();
        parameters["nick"] = newValue;
        var failures = 0;
        Requests()?.Post(controller, "SetNickname", parameters, null, () =>
        {
            if (++failures == Tries) ToastManager.ShowToast(TranslationsManager.Translate("nickname.save.failed", "Your nickname could not be saved. Try again later!"));
        }, Tries, AnswerSizes.Acknowledgement);
    }

    /// The answer maps each id to its nickname.
    public void GetNicknames(List<string> playerIds, Action<string> onDownloaded)
    {
        var parameters = BaseParameters();
        parameters["playerIds"] = JsonSerializer.Serialize(playerIds);
        Requests()?.Get(controller, "GetNicknames", parameters, onDownloaded, null, Tries, NicknamesAnswerBytes);
    }

    /// The typed nickname trimmed, or none when it is too short, too long or holds control characters.
    public static string? Check(string typed)
    {
        var nickname = (typed ?? "").Trim();
        var length = new StringInfo(nickname).LengthInTextElements;
        if (length < MIN_LENGTH || length > MAX_LENGTH || nickname.Any(char.IsControl)) return null;
        return nickname;
    }

    private Dictionary<string, string> BaseParameters() => new()
    {
        ["gamename"] = Get<ConnectionInfoManager>()?.gameName is { Length: > 0 } game ? game : BackendConfig.Current.GameName,
        ["playerId"] = PlayerId.GetId(),
    };

    private static WebRequestManager? Requests() => WebRequestManager.Current;
}
