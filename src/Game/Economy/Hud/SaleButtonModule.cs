using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// A HUD button with the authored pack of the week and the time until the week changes. It keeps checking while
/// hidden, so it comes back as soon as a pack is for sale again.
public class SaleButtonModule : GameplayModule
{
    public bool offerpack = true;
    public float changeTime = 120f;
    public Image? buttonImage;
    public Button? button;
    public Text? time;
    public GameObject? timeInfoPanel;

    /// Shared by every sale button.
    public static float timer;

    private OfferPackNewManager? manager;

    public override void Init()
    {
        base.Init();
        manager = Manager.GetIfPresent<OfferPackNewManager>();
        if (manager != null) manager.OnBuyOfferPack += NextState;
        if (!offerpack)
        {
            GameObject.SetActive(false);
            Enabled = false;
        }
        if (button != null) SetListenerToButton(button, OnClick);
        NextState();
    }

    protected override void OnUpdate()
    {
        timer += Time.UnscaledDeltaTime;
        if (timer <= changeTime) return;
        timer = 0;
        NextState();
    }

    public void NextState()
    {
        var pack = manager?.GetOfferPack();
        button?.GameObject.SetActive(pack != null && offerpack);
        if (pack != null && offerpack) UpdateState(pack);
    }

    public void UpdateState(OfferPackNew pack)
    {
        if (time != null && manager != null) time.Value = manager.TimeToWeekEnd();
        timeInfoPanel?.SetActive(true);
        if (buttonImage != null) buttonImage.Sprite = pack.icon;
    }

    public void OnClick() => Manager.GetIfPresent<StateMachineManager>()?.PushState<OfferPackNewState>();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (manager != null) manager.OnBuyOfferPack = manager.OnBuyOfferPack - NextState ?? (() => { });
    }
}
