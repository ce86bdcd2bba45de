using Platform.UI.Lists;

namespace GameUI;

/// <summary>A recycled list row and the connector its worker fills.</summary>
public class OptimizedListItemViewsHolder : ConnectorViewsHolder
{
    public override void CollectViews()
    {
        base.CollectViews();
        itemConnector = Root.GetComponent<ScrollableItemConnector>();
    }
}
