using System.Text.Json.Serialization;

namespace Gameplay;

/// One product of the store's catalogue with the name and price its checkout shows.
public sealed class StoreProduct
{
    [JsonPropertyName("productId")] public string ProductId { get; set; } = "";
    [JsonPropertyName("title")] public string Title { get; set; } = "";
    [JsonPropertyName("priceText")] public string PriceText { get; set; } = "";
}
