using System.Globalization;
using Common.Facts;
using Gameplay;
using Platform.UI;

namespace States;

/// The double-damage button: starts the boost, and while it runs shows the time left and a shrinking tint.
public class DoubleDPSModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.DOUBLE_DPS];

    public Text? dpsText;
    public Image? tintImage;
    public Button? doubleDPSButton;

    public override Fact[] listenedFacts => Facts;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var boost = GameplayFacts.get?.GetFactContext<DoubleDPSContext>(Fact.DOUBLE_DPS);
        doubleDPSButton?.GameObject.SetActive(boost != null);
        if (boost == null) return;
        if (doubleDPSButton != null)
        {
            SetListenerToButton(doubleDPSButton, () => boost.onButtonClicked?.Invoke());
            doubleDPSButton.Interactable = !boost.active;
        }
        dpsText?.GameObject.SetActive(boost.active);
        tintImage?.GameObject.SetActive(boost.active);
        if (!boost.active) return;
        if (dpsText != null) dpsText.Value = TimeLeft(boost.leftTime);
        if (tintImage != null) tintImage.FillAmount = boost.proggress;
    }

    /// Hours only when there are any, minutes when there are minutes or hours, seconds always: 01:15, 09, 01:02:05.
    public static string TimeLeft(float seconds)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0f, seconds));
        var text = left.Seconds.ToString("00", CultureInfo.InvariantCulture);
        if (left.Minutes > 0 || left.Hours > 0) text = left.Minutes.ToString("00", CultureInfo.InvariantCulture) + ":" + text;
        if (left.Hours > 0) text = left.Hours.ToString("00", CultureInfo.InvariantCulture) + ":" + text;
        return text;
    }
}
