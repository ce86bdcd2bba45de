using Platform.Core;

namespace Platform.UI.Lists;

/// <summary>One reusable cell of a recycling view, bound to one item index at a time.</summary>
public abstract class ViewsHolder
{
    public RectTransform Root { get; private set; } = null!;

    /// <summary>The item the cell shows now; a recycled cell keeps showing its previous item until it is bound again.</summary>
    public int ItemIndex { get; set; } = -1;

    /// <summary>Makes the cell from a template under the content panel, shows it and collects its views.</summary>
    public void Init(GameObject template, RectTransform parent, int itemIndex)
    {
        Root = (RectTransform)EngineObject.Instantiate(template, parent).Transform;
        Root.GameObject.SetActive(true);
        ItemIndex = itemIndex;
        CollectViews();
    }

    /// <summary>Finds the cell's parts once, when it is made.</summary>
    public virtual void CollectViews()
    {
    }
}
