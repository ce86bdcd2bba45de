using Platform.Rendering;

namespace Cooking;

/// What a recipe's input is used on: a device or a second product.
public interface IUsable
{
    string GetKey();
    bool Unlocked();
    int GetPrice();
    Sprite? GetSprite();
}
