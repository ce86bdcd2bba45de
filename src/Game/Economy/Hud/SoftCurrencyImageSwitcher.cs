using Common.Managers;
using Platform.Rendering;
using Platform.UI;

namespace Gameplay;

/// Gives a picture the coin look where the game keeps coins, then leaves.
public class SoftCurrencyImageSwitcher : Behaviour
{
    public Sprite? sprite;

    protected override void Awake()
    {
        if (Manager.GetIfPresent<AbstractSoftCurrencyManager>() != null && GetComponent<Image>() is { } picture) picture.Sprite = sprite;
        Destroy(this);
    }
}
