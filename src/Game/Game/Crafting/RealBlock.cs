namespace Gameplay;

/// An owned block: a block id and a count.
public class RealBlock
{
    public int id;
    public int count;

    public RealBlock() { }

    public RealBlock(int id, int count)
    {
        this.id = id;
        this.count = count;
    }
}
