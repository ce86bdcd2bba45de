namespace Gameplay;

/// An owned recipe item: a recipe id and a count.
public class Block
{
    public int id;
    public int count;

    public Block() { }

    public Block(int id, int count)
    {
        this.id = id;
        this.count = count;
    }
}
