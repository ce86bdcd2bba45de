using Platform.Rendering;
using Platform.Storage;
using Tessaly;

namespace Gameplay;

/// A blueprint in the item catalogue; it can be hidden from the blueprint shop and unlocked by an event.
public class ItemWrapperBlueprint : ItemWrapperGO
{
    /// The name shown when no translation names the blueprint.
    public string title = "";

    private BlueprintCraftableObject? Blueprint => template?.GetComponent<BlueprintCraftableObject>();

    /// The blueprint's own picture, painted from its blocks on first use; the plain blueprint sign without one.
    public override Sprite? GetSprite() => Blueprint is not { } blueprint ? null
        : (blueprint.blueprintSprite ??= BlueprintPicture.Of(blueprint.blueprintResourceName)) ?? CraftingContent.BlueprintIcon;

    public override string GetName() => Blueprint?.blueprintResourceName ?? "";

    public void SetHide(bool hide)
    {
        Prefs.SetInt(Name + ".hidden", hide ? 1 : 0);
        Prefs.Save();
    }

    public void SetUnlocked() => Prefs.SetInt(WeeklyEvents.BlueprintUnlockRequirement.KeyPrefix + Name, 1);
}
