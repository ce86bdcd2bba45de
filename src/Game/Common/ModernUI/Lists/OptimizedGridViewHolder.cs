using Platform.UI.Lists;

namespace GameUI;

/// <summary>A recycled grid cell and the connector its worker fills.</summary>
public class OptimizedGridViewHolder : ConnectorViewsHolder
{
    public override void CollectViews()
    {
        base.CollectViews();
        itemConnector = Root.GetComponentInChildren<ScrollableItemConnector>(true);
    }
}
