using Common.Managers;
using Platform.Rendering;
using Platform.UI;

namespace Gameplay;

/// A free-gems button placed on a screen: it plays the gems ad while one is left, else says when the next comes.
public class HardForAd : Behaviour
{
    public Button? button;
    public Image? image;
    public Sprite? activeSprite;
    public Sprite? disabledSprite;
    public HardCurrencyManager? hcManager;

    protected override void Start()
    {
        hcManager ??= Manager.GetIfPresent<HardCurrencyManager>();
        button?.OnClick.AddListener(OnHardForAd);
    }

    protected override void Update()
    {
        if (image != null) image.Sprite = hcManager?.CanGetMoreCurrencyForAd() == true ? activeSprite : disabledSprite;
    }

    public void OnHardForAd()
    {
        if (hcManager == null) return;
        if (hcManager.CanGetMoreCurrencyForAd())
        {
            hcManager.GetMoreCurrencyForAd(true);
            return;
        }
        var text = TranslationsManager.Translate("free.coins.available.in", "Free coins will be available in: {0}");
        ToastManager.ShowToast(text.Replace("{0}", HardCurrencyManager.TimeToNextFreeAd(), StringComparison.Ordinal));
    }
}
