/*
 * Shows an ingredient as either unlocked or locked. Both Init methods set the lock, the stock text
 * and the prestige text, so an item can be switched from one state to the other, and parts left
 * unset are skipped.
 */
using System.Globalization;
using Common.Managers;
using Platform.Rendering;
using Platform.UI;

namespace GameUI;

/// One ingredient's stock before a level: portions left of the most, or the prestige that unlocks it.
public class FoodPreviewItem : Behaviour
{
    public TranslateText? prestigeRequired;
    public Text? stock;
    public Image? image;
    public GameObject? lockedGO;

    public void InitUnlocked(Sprite? icon, int count, int max)
    {
        lockedGO?.SetActive(false);
        if (image != null) image.Sprite = icon;
        if (stock != null)
        {
            stock.GameObject.SetActive(true);
            stock.Value = count.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture);
        }
        prestigeRequired?.GameObject.SetActive(false);
    }

    public void InitLocked(Sprite? icon, int prestige)
    {
        lockedGO?.SetActive(true);
        if (image != null) image.Sprite = icon;
        stock?.GameObject.SetActive(false);
        if (prestigeRequired == null) return;
        prestigeRequired.GameObject.SetActive(true);
        var value = prestige.ToString(CultureInfo.InvariantCulture);
        // Old visitors go first, so an item set up twice does not carry the earlier number along.
        // With prestige 3, "{0}" in the text becomes "3".
        prestigeRequired.ClearVisitors();
        prestigeRequired.AddVisitor(text => text.Replace("{0}", value, StringComparison.Ordinal));
        prestigeRequired.RefreshNow();
    }
}
