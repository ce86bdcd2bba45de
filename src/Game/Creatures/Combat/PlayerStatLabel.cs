using System.Globalization;
using Platform.UI;

namespace Gameplay;

/// A stat's current total on a label, kept up to date while the label is shown.
public class PlayerStatLabel : Behaviour
{
    public PlayerStats? stat;
    public Text? label;

    protected override void OnEnable()
    {
        stat?.Register(Show);
        Show();
    }

    protected override void OnDisable() => stat?.Unregister(Show);

    public void Show()
    {
        if (label != null) label.Value = (stat?.GetStats() ?? 0).ToString("F0", CultureInfo.InvariantCulture);
    }
}
