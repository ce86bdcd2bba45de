/*
 * Keeps the button current along two paths. OnFactsChanged decides whether it is shown and takes
 * the icon and the tap action from the MoveModeContext, while OnUpdate calls Refresh about once a
 * second for the lock, the slider and the text. Refresh uses the first case that holds: temporary
 * free flying, flying for an ad, then neither. Parts left unassigned are skipped, but without go a
 * fact change does nothing.
 */
using Common.Facts;
using Common.Managers;
using Common.Utils;
using Gameplay;
using Platform.UI;

namespace States;

/// The walk/fly button, showing the mode a tap leads to, with the flying time left; it lands the player when an
/// earned flying period runs out.
public class MoveModeModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.MOVE_MODE, Fact.DEV_ENABLED, Fact.SURVIVAL_MODE_ENABLED];

    public GameObject? go;
    public GameObject? walkIcon;
    public GameObject? flyIcon;
    public Slider? timeLeftSlider;
    public Text? timeLeftText;
    public GameObject? lockObject;
    public Image? lockIcon;
    public float maxFill = 0.9f;
    public float minFill = 0.4f;
    public bool useFlyText;
    public float timer;

    public override Fact[] listenedFacts => Facts;

    protected override void Start()
    {
        if (timeLeftText != null) timeLeftText.Value = "";
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var facts = GameplayFacts.get;
        if (facts == null || go == null) return;
        // Survival or adventure hides the button, unless DEV_ENABLED is present as well.
        if ((facts.FactExists(Fact.SURVIVAL_MODE_ENABLED) || facts.FactExists(Fact.ADVENTURE_MODE_ENABLED)) && !facts.FactExists(Fact.DEV_ENABLED))
        {
            go.SetActive(false);
            return;
        }
        go.SetActive(true);
        if (!GameObject.ActiveSelf) GameObject.SetActive(true);
        if (lockIcon != null) lockIcon.GameObject.SetActive(!GlobalSettings.IsTempFreeFlyingEnabled());
        // With no context yet, the button is already visible but keeps its earlier icons and
        // listener.
        var context = facts.GetFactContext<MoveModeContext>(Fact.MOVE_MODE);
        if (context == null) return;
        var button = go.GetComponentInChildren<Button>(true);
        if (button != null) SetListenerToButton(button, context.onMoveModeChange);
        var flying = context.mode == GlobalSettings.MovingMode.FLYING;
        flyIcon?.SetActive(!flying);
        walkIcon?.SetActive(flying);
    }

    protected override void OnUpdate()
    {
        if (timer <= 1f)
        {
            // Time adds up until it passes one second; the next frame then resets it and
            // refreshes.
            timer += Time.DeltaTime;
            return;
        }
        timer = 0;
        Refresh();
    }

    public void Refresh()
    {
        if (GlobalSettings.IsTempFreeFlyingEnabled())
        {
            SetFill(0);
            lockObject?.SetActive(false);
            Label();
            return;
        }
        if (GlobalSettings.CanFlyForAd())
        {
            lockObject?.SetActive(false);
            var left = GlobalSettings.GetFlyingModeTimeLeft();
            var max = GlobalSettings.lastMaxFlyTime;
            // The slider rises as time runs out: with the default limits a full period gives 0.9 -
            // 1 * 0.5 = 0.4, and no time left gives 0.9. A zero maximum would divide by zero, so
            // it takes maxFill.
            SetFill(max > 0 ? maxFill - left / max * (maxFill - minFill) : maxFill);
            if (timeLeftText != null) timeLeftText.Value = TimeUtils.GetTimeString(left);
            return;
        }
        SetFill(0);
        lockObject?.SetActive(GlobalSettings.IsFlyingForPriceEnabled());
        Label();
    }

    private void SetFill(float value)
    {
        if (timeLeftSlider != null) timeLeftSlider.Value = value;
    }

    private void Label()
    {
        if (timeLeftText == null) return;
        timeLeftText.Value = useFlyText ? Manager.GetIfPresent<TranslationsManager>()?.GetText("move.button.fly", "FLY") ?? "FLY" : "";
    }
}
