using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.Rendering;

namespace States;

/// A badge of the player's level band on the row: one icon per <see cref="levelStep"/> levels, the last for all above.
public class LevelOrderInterpreter : RankingDataInterpreter
{
    public const string KEY = "order";

    public List<Sprite> icons = [];
    public int levelStep = 5;

    public int Order(int level) => Math.Min(level / levelStep, icons.Count - 1);

    public override (string Key, string Value)? PrepareForSerialization() =>
        Manager.GetIfPresent<ProgressManager>() is { } progress ? (KEY, Order(progress.level).ToString(CultureInfo.InvariantCulture)) : null;

    /// An order missing, unreadable or out of range shows the first icon.
    public override void SetElement(RankingScoreElement element, IReadOnlyDictionary<string, string> data, RankingModel.ScoreData score)
    {
        ArgumentNullException.ThrowIfNull(element);
        ArgumentNullException.ThrowIfNull(data);
        if (element.playerAvatar == null || icons.Count == 0) return;
        var order = data.TryGetValue(KEY, out var text) && int.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var read) && read >= 0 && read < icons.Count ? read : 0;
        element.playerAvatar.GameObject.SetActive(true);
        element.playerAvatar.Sprite = icons[order];
    }
}
