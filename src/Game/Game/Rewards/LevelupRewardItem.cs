/*
 * Copies one reward's picture and name into the line's widgets; a widget that is not assigned is
 * skipped.
 */
using Platform.UI;

namespace Gameplay;

/// One line of the level-up screen.
public class LevelupRewardItem : Behaviour
{
    public Image? icon;
    public Text? itemName;

    public void SetStuff(LevelUpRewardItemData data)
    {
        if (icon != null) icon.Sprite = data.sprite;
        if (itemName != null) itemName.Value = data.displayName;
    }
}
