using Common.Managers;
using Gameplay;

namespace States;

/// <summary>The backdrop drawn behind the banner: hidden in an ads-free game and where the settings turn it off.</summary>
public class BannerBgModule : GameplayModule
{
    public override void Init()
    {
        base.Init();
        Apply();
    }

    protected override void Start() => Apply();

    // Drawn only under a banner on screen; its room is known only once the ad networks have said how tall their
    // banners are.
    protected override void OnUpdate()
    {
        if (GetComponent<Platform.UI.Image>() is { } backdrop) backdrop.Enabled = Manager.GetIfPresent<GameUI.CommonUIManager>()?.bannerShown ?? false;
        if (Transform is Platform.UI.RectTransform strip) GameUI.CommonUIManager.FitToBannerRoom(strip);
    }

    private void Apply()
    {
        if (Gameplay.AdUnlockHandler.get?.IsAdsFree == true)
        {
            GameObject.SetActive(false);
            return;
        }
        var enabled = Manager.GetIfPresent<ModelManager>()?.GetModule<GlobalBannerModule>()?.GetBannerBackgroundEnabled() ?? true;
        GameObject.SetActive(enabled);
    }
}
