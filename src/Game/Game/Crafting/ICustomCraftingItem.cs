namespace Gameplay;

/// An object recipe that does its own thing when crafted or used, instead of being placed like a block.
public interface ICustomCraftingItem
{
    void OnCraftAction();

    void OnUseAction(int craftableId);
}
