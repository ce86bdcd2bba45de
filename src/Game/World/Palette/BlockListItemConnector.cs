using Gameplay;
using GameUI;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// One cell of a block or recipe list, filled like a recipe cell.
public class BlockListItemConnector : ScrollableItemConnector
{
    public CraftItem? item;
    public Button? button;

    public virtual void Init(int id, int count, CraftableStatus status, Sprite? sprite, string textToFill, bool resource) =>
        item?.Init(id, count, status, sprite, textToFill, resource);

    public void EnableNotification(bool enable) => item?.EnableNotification(enable);
}
