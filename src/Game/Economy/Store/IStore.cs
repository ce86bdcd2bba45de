namespace Gameplay;

/// The real-money store: price texts of its products and purchases that answer once.
public interface IStore
{
    /// The shown price of the product, or none when the store does not sell it.
    string? GetPriceText(string productId);

    void Purchase(string productId, Action<PurchaseResult> onResult);
}
