using Common.Managers;
using Common.Utils;
using Platform.Rendering;

namespace Cooking;

/// Shared base of products and devices: the key that recipes, orders, settings and saves go by.
public class CookingBaseObject : Behaviour
{
    public Sprite? sprite;
    public string uniqueName = "";
    private WorkController? cachedWorkController;

    public string UniqueName => uniqueName.Length > 0 ? uniqueName : GameObject.Name.Replace("(Clone)", "", StringComparison.Ordinal);

    public string Key => Misc.CustomNameToKey(UniqueName);

    public string TranslatedName => TranslationsManager.Translate(Key, UniqueName).ToUpperInvariant();

    public virtual int Price => workController?.recipesList?.GetProductPrice(Key) ?? 0;

    /// The kitchen this object belongs to; looked up again once the old one is gone.
    public WorkController? workController
    {
        get
        {
            if (!cachedWorkController) cachedWorkController = GetComponentInParent<WorkController>(true);
            return cachedWorkController;
        }
    }
}
