using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// The HUD's count-down to the next pay day, with a picture that fills up as it comes closer.
public class IncomeCounterModule : GameplayModule
{
    public Image? image;
    public Text? text;
    private IncomeManager? _incomeManager;

    public override void Init()
    {
        base.Init();
        _incomeManager = Manager.GetIfPresent<IncomeManager>();
        GameObject.SetActive(_incomeManager != null);
    }

    protected override void FixedUpdate()
    {
        if (_incomeManager == null) return;
        var left = _incomeManager.GetTimeToIncome(out var share);
        if (text != null) text.Value = CountDown(left);
        if (image != null) image.FillAmount = 1f - share;
    }

    /// Minutes and seconds of a span, hours left out: 4 minutes 59 seconds read "4min 59s".
    public static string CountDown(TimeSpan left) =>
        string.Format(CultureInfo.InvariantCulture, "{0}min {1}s", left.Minutes, left.Seconds);
}
