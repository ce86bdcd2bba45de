namespace Gameplay;

/// A resource id (or a recipe id inside a recipe's required items) and an amount.
public class Resource
{
    public int id;
    public int count;

    public Resource() { }

    public Resource(int id, int count)
    {
        this.id = id;
        this.count = count;
    }
}
