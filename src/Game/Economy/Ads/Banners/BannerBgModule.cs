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
