/*
 * Polls the delivery run each frame and draws its countdown without changing the run. Start finds
 * the manager and switches the object off when there is none. OnUpdate then shows the background
 * and text only while DeliveryManManager.IsExiting is set.
 */
using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.Animation;
using Platform.UI;

namespace States;

/// The countdown while the player is out of the delivery vehicle: it pulses once and turns urgent in the last ten
/// seconds.
public class DeliveryInfoModule : GameplayModule
{
    public const int HurryFrom = 10;

    private static readonly int PulseTrigger = Animator.StringToHash("Pulse");

    public DeliveryManManager? manager;
    public Text? text;
    public Image? bacground;
    public Color normal = Color.White;
    public Color hurry = new(1f, 0.3f, 0.25f, 1f);
    public Animator? animator;
    public bool pulse;

    protected override void Start()
    {
        manager = Manager.GetIfPresent<DeliveryManManager>();
        if (manager == null) GameObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (manager == null) return;
        var counting = DeliveryManManager.IsExiting;
        if (bacground != null) bacground.Enabled = counting;
        if (text == null) return;
        text.Enabled = counting;
        if (!counting) return;
        // Seconds are rounded up, so 10.2 left shows 11 and is not yet urgent, while 9.7 shows 10
        // and is.
        var left = manager.GetTimeToEndMission();
        text.Value = TranslationsManager.Translate("delivery.out.warrning", "Get back to vehicle in {0} s.")
            .Replace("{0}", left.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        var urgent = left <= HurryFrom;
        // The flag keeps the trigger from being set again on every later frame of the urgent
        // stretch.
        if (urgent && !pulse)
        {
            pulse = true;
            animator?.SetTrigger(PulseTrigger);
        }
        text.Color = urgent ? hurry : normal;
    }
}
