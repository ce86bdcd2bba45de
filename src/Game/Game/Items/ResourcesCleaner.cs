using Common.Managers;
using Tessaly;

namespace Gameplay;

/// A world object that empties the player's resource stock when used.
public class ResourcesCleaner : InteractiveObject
{
    public const string TOAST = "Resources destroyed";
    public const float TOAST_SECONDS = 4f;

    public override void OnUse()
    {
        base.OnUse();
        var items = PlayerData.get.playerItems;
        foreach (var resource in items.GetResourcesList())
        {
            items.AddToResources(resource.id, -resource.count);
            ToastManager.ShowToast(TOAST, TOAST_SECONDS);
        }
    }
}
