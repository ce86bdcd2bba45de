using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.Animation;
using Platform.UI;

namespace States;

/// The small coins panel: slides in with the balance and the sum of the recent changes, and slides out once no change
/// came for a while.
public class CoinsDrawer : Behaviour
{
    public const string SHOWING_STATE = "Showing";
    public const string SHOW_TRIGGER = "Show";
    public const string HIDE_TRIGGER = "Hide";

    public Text? addedGold;
    public Text? mainText;
    public float timeShowing = 1.5f;
    public float currentShowTime;
    public int currencyChange;

    private Animator? animator;
    // Whether the routine that hides the panel runs: taking the HUD away ends it, with the panel left showing.
    private bool counting;

    private Animator? Animator => animator ??= GetComponent<Animator>();

    public void OnCurrencyChange(int changeValue)
    {
        var amount = Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.GetProbableCurrency() ?? 0;
        if (counting)
        {
            currencyChange += changeValue;
            currentShowTime = 0;
        }
        else
        {
            currencyChange = changeValue;
            if (GameObject.ActiveInHierarchy) StartRoutine(ShowWindow());
        }
        if (mainText != null) mainText.Value = amount.ToString(CultureInfo.InvariantCulture);
        if (addedGold != null) addedGold.Value = string.Format(CultureInfo.InvariantCulture, "+ {0}", currencyChange);
    }

    /// A change while the panel shows starts its time again, so it leaves that long after the last change.
    public IEnumerator ShowWindow()
    {
        counting = true;
        currentShowTime = 0;
        Animator?.SetTrigger(SHOW_TRIGGER);
        while (timeShowing > currentShowTime)
        {
            yield return new WaitForSeconds(0.1f);
            currentShowTime += 0.1f;
        }
        Animator?.SetTrigger(HIDE_TRIGGER);
        counting = false;
    }

    protected override void OnDisable() => counting = false;

    /// A panel left showing when the HUD went away counts its time again once back.
    protected override void Update()
    {
        if (!counting && Animator?.GetCurrentAnimatorStateInfo(0).IsName(SHOWING_STATE) == true) StartRoutine(ShowWindow());
    }
}
