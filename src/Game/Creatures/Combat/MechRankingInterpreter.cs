using System.Globalization;
using Common.Managers;
using Platform.Rendering;

namespace States;

/// The pilot's mech tier on ranking rows: the levels of everything the player wears, six to a tier, sent with each
/// score and shown as the row's avatar.
public class MechRankingInterpreter : RankingDataInterpreter
{
    public const string KEY = "mech";
    public const int LEVELS_PER_TIER = 6;

    /// One picture per tier, tier 0 first.
    public List<Sprite> icons = [];

    public override (string Key, string Value)? PrepareForSerialization()
    {
        if (Gameplay.PlayerGraphic.controlledPlayerInstance is not { } player) return null;
        var equipment = player.GetComponentInChildren<ItemVInventory.Equipment>(true) ?? ItemVInventory.PlayerInventory.Equipment;
        var levels = equipment?.GetEquipment().Sum(item => item.level) ?? 0;
        return (KEY, Tier(levels).ToString(CultureInfo.InvariantCulture));
    }

    public int Tier(int levels) => Math.Max(0, Math.Min(levels / LEVELS_PER_TIER, icons.Count - 1));

    /// A row without a readable tier in range shows the first icon.
    public override void SetElement(RankingScoreElement element, IReadOnlyDictionary<string, string> data, RankingModel.ScoreData score)
    {
        ArgumentNullException.ThrowIfNull(element);
        ArgumentNullException.ThrowIfNull(data);
        if (element.playerAvatar == null || icons.Count == 0) return;
        element.playerAvatar.GameObject.SetActive(true);
        var tier = data.TryGetValue(KEY, out var text) && int.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var parsed) && parsed >= 0 && parsed < icons.Count ? parsed : 0;
        element.playerAvatar.Sprite = icons[tier];
    }
}
