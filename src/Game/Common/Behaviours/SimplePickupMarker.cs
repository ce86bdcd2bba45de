using Common.Utils;
using Common.Gameplay;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;

namespace Common.Behaviours;

/// A pickup spot that fires its callbacks when the player walks into it, at most once every two seconds.
public class SimplePickupMarker : Behaviour, ITriggerHandler
{
    public Renderer? rewardSprite;
    public TextMesh? text;
    public Reward? reward;
    public int amount;
    public UiEvent onUse = new();
    public bool canOpen = true;

    protected override void OnEnable() => canOpen = true;

    public void OnTriggerEnter(Collider other)
    {
        if (!canOpen || !PlayerContacts.IsPlayer(other.GameObject)) return;
        onUse.Invoke();
        canOpen = false;
        ComponentExtensions.Invoke(this, () => canOpen = true, 2f, false);
    }
}
