using System.Text.Json.Serialization;

namespace Gameplay;

/// One product of the store's catalogue with its shown price.
public sealed class StoreProduct
{
    [JsonPropertyName("productId")] public string ProductId { get; set; } = "";
    [JsonPropertyName("priceText")] public string PriceText { get; set; } = "";
}
