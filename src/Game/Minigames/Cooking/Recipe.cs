namespace Cooking;

/// A device, or a second product, turns the input product (or nothing) into the result.
public class Recipe
{
    public GameObject? product;
    public GameObject? device;
    public GameObject? result;

    public Product? productScript => product?.GetComponent<Product>();
    public IUsable? deviceScript => device?.GetComponent<IUsable>();
    public Product? resultScript => result?.GetComponent<Product>();

    public override string ToString() => (productScript?.Key ?? "null") + " " + deviceScript?.GetKey() + " " + resultScript?.Key;
}
