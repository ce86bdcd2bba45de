using Platform.UI;

namespace Common.UIWidgets;

/// Named image bars whose fill is set by name.
public partial class FillableBarsController : Behaviour
{
    public List<FillableBar> bars = new();

    public void SetFill(string name, float amount)
    {
        var bar = bars.FirstOrDefault(b => b.name == name);
        if (bar?.bar != null) bar.bar.FillAmount = amount;
    }
}
