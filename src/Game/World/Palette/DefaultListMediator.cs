/*
 * Feeds a batched list with copies of one template and switches the content panel on and off with
 * the list. Show readies the panel before the base class runs, and Hide lets the base class finish
 * before the panel goes dark.
 */
using GameUI;
using Platform.UI;

namespace Gameplay;

/// <summary>The standard batched list: cells are copies of one template under a content panel in a scroll view.</summary>
public class DefaultListMediator : ScrollableListMediator
{
    public GameObject cellTemplate = null!;
    public RectTransform contentPanel = null!;
    public ScrollRect? scrollRect;

    protected override ScrollableItemConnector CreateElement(ScrollableListElement element)
    {
        var cell = EngineObject.Instantiate(cellTemplate, contentPanel);
        // The connector must sit on the template's root, since children are not searched.
        return cell.GetComponent<ScrollableItemConnector>()
               ?? throw new InvalidOperationException($"Cell template {cellTemplate.Name} has no {nameof(ScrollableItemConnector)}");
    }

    protected override void RefreshElement(ScrollableListElement element)
    {
    }

    public override void Show()
    {
        contentPanel.GameObject.SetActive(true);
        // Lists with their own panels can take turns in one scroll view.
        if (scrollRect != null) scrollRect.Content = contentPanel;
        base.Show();
    }

    public override void Hide()
    {
        base.Hide();
        contentPanel.GameObject.SetActive(false);
    }
}
