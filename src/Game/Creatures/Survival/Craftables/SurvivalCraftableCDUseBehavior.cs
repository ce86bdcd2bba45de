using System.Globalization;
using Common.Managers;

namespace Gameplay;

/// An item that must rest between uses: a use while it rests is refused with a toast of the seconds left.
public class SurvivalCraftableCDUseBehavior : AbstractSurvivalCraftableUse
{
    /// When each item's rest ends, in game time; shared by every copy of the item for the run of the app.
    public static readonly Dictionary<int, float> cooldownTimers = [];

    public string translationFailedTostKey = ".spawn.colldown";
    public string failedDefaultText = "You must wait {0}sec to use this ";
    public float cooldown;

    public override bool CanBeUse(int id)
    {
        var now = Time.Elapsed;
        if (!cooldownTimers.TryGetValue(id, out var end) || end <= now) return true;
        var name = GetComponent<SurvivalCraftable>()?.craftableName ?? "";
        var text = TranslationsManager.Translate(name + translationFailedTostKey, failedDefaultText + name);
        ToastManager.ShowToast(text.Replace("{0}", MathF.Round(end - now).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
        return false;
    }

    public override void OnSuccess(int id, GameObject? usedObject) => cooldownTimers[id] = Time.Elapsed + cooldown;
}
