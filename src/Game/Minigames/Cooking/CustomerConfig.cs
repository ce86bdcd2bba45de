namespace Cooking;

/// One customer of a wave: what it orders, when it comes and how long it waits.
public class CustomerConfig
{
    public List<Product> products = [];
    public float spawnTime;
    public float waitTime;
}
