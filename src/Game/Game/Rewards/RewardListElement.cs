using System.Globalization;
using Common.UIWidgets;
using Platform.UI;

namespace States;

/// The row of one reward tier: its place and the views of its items; showing it grants nothing.
public class RewardListElement : TypedListElement<RewardListData>
{
    public RectTransform? container;
    public Text? pos;

    public override void Init(RewardListData data)
    {
        if (pos != null) pos.Value = data.pos.ToString(CultureInfo.InvariantCulture);
        if (container == null) return;
        foreach (var item in data.items)
        {
            item.InstantiateFront(container);
            item.SetUp();
        }
    }
}
