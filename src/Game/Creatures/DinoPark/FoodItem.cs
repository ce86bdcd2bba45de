using Platform.Rendering;

namespace Gameplay;

/// A dinosaur food the player owns a count of; one piece of it is shown in the feeding scene.
public class FoodItem : ShopItem
{
    public GameObject? minigameTemplate;

    public override Sprite? GetSprite() => sprite;

    public override string GetName() => Name;
}
