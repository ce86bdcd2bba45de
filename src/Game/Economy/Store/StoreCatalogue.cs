/*
 * Turns a JSON text resource into the product list that Store hands to its LocalStore. Load
 * answers with an empty catalogue when the resource is missing, empty or malformed, so Find then
 * gives null for any id and the game still starts without products.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Platform.Core;
using Platform.Diagnostics;

namespace Gameplay;

/// The products the local store sells, read from "Config/store".
public sealed class StoreCatalogue
{
    public const string ResourcePath = "Config/store";

    [JsonPropertyName("products")] public List<StoreProduct> Products { get; set; } = [];

    public StoreProduct? Find(string productId) => Products.Find(p => string.Equals(p.ProductId, productId, StringComparison.Ordinal));

    public static StoreCatalogue Load()
    {
        var text = Resources.Load<TextAsset>(ResourcePath)?.Text;
        if (string.IsNullOrEmpty(text)) return new StoreCatalogue();
        try
        {
            // The JSON literal null deserializes to null without throwing, so it needs this
            // fallback beside the catch.
            return JsonSerializer.Deserialize<StoreCatalogue>(text) ?? new StoreCatalogue();
        }
        catch (JsonException e)
        {
            Log.Error("The store catalogue could not be read: " + e.Message);
            return new StoreCatalogue();
        }
    }
}
