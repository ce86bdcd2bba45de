using System.Globalization;
using Common.Managers;
using Rankings;

namespace States;

/// The head the player wore when saving the score, shown as the row's avatar.
public class PlayerAvatarInterpreter : RankingDataInterpreter
{
    public const string KEY = "avatar";

    public override (string Key, string Value)? PrepareForSerialization() =>
        PlayerHeads.Worn() is { } worn ? (KEY, worn.ToString(CultureInfo.InvariantCulture)) : null;

    /// A head missing or unreadable shows the first skin's.
    public override void SetElement(RankingScoreElement element, IReadOnlyDictionary<string, string> data, RankingModel.ScoreData score)
    {
        ArgumentNullException.ThrowIfNull(element);
        ArgumentNullException.ThrowIfNull(data);
        if (element.playerAvatar == null) return;
        var head = data.TryGetValue(KEY, out var text) && int.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var read) ? read : 0;
        element.playerAvatar.GameObject.SetActive(true);
        element.playerAvatar.Sprite = PlayerHeads.Of(head);
    }
}
