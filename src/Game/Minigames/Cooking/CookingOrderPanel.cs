using Platform.UI;

namespace GameUI;

/// The order over a customer: one tappable slot per wanted dish and the patience clock.
public class CookingOrderPanel : Behaviour
{
    public Transform? productsPanel;
    public GameObject? productPlace;
    private Cooking.Timer? patience;

    public Cooking.Timer? timer => patience ? patience : patience = GetComponentInChildren<Cooking.Timer>(true);

    public void AddProduct(Action action, Platform.Rendering.Sprite? productSprite, string productKey)
    {
        if (productPlace == null) return;
        var slot = Instantiate(productPlace, productsPanel ?? Transform);
        slot.SetActive(true);
        var order = slot.GetComponent<CookingOrder>()!;
        order.productKey = productKey;
        if (order.productImage != null) order.productImage.Sprite = productSprite;
        slot.GetComponentInChildren<Button>()?.OnClick.AddListener(() => action());
    }

    /// Takes away the first slot showing the dish.
    public void RemoveProduct(Cooking.Product product)
    {
        var slot = GetComponentsInChildren<CookingOrder>().FirstOrDefault(o => o.productKey == product.Key);
        if (slot != null) DestroyImmediate(slot.GameObject);
    }
}
