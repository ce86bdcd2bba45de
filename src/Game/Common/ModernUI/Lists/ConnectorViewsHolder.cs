using Platform.UI.Lists;

namespace GameUI;

/// <summary>A recycled cell with the connector its worker fills.</summary>
public abstract class ConnectorViewsHolder : ViewsHolder
{
    public ScrollableItemConnector? itemConnector;
}
