using Platform.UI;
using States;

namespace QuestSystems.Adventure;

/// A tab page that fills a scrolling column with one row per item.
public class FillScrollListFragment<T> : Fragment
{
    public RectTransform? template;
    public RectTransform? contentHolder;

    public RectTransform InstantiateElement()
    {
        var row = Instantiate(template!.GameObject, contentHolder);
        row.SetActive(true);
        row.Transform.LocalScale = Vector3.One;
        return (RectTransform)row.Transform;
    }

    public virtual void Fill(List<T>? list)
    {
        foreach (var _ in list ?? [])
            InstantiateElement().GetComponent<QuestUIElement>()?.FillWithInfo("string", null);
    }
}
