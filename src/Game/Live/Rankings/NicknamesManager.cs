using Common.Connection;
using Common.Managers;
using Common.Utils;

namespace Gameplay;

/// The player's nickname as the backend's "Nickname" controller keeps it.
public class NicknamesManager : Manager
{
    public const string controller = "Nickname";
    private const int Tries = 5;

    public override void Init()
    {
    }

    /// Asks for the player's own nickname; the answer is a JSON string. Nothing is called back when every try failed.
    public void GetNickname(Action<string> onDownloaded)
    {
        var parameters = new Dictionary<string, string>
        {
            ["gamename"] = Get<ConnectionInfoManager>()?.gameName is { Length: > 0 } game ? game : BackendConfig.Current.GameName,
            ["playerId"] = PlayerId.GetId(),
        };
        Get<WebRequestManager>()?.Get(controller, "GetNickname", parameters, onDownloaded, null, Tries, AnswerSizes.Link);
    }
}
