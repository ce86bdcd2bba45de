namespace ItemVInventory;

/// One drop object per unit.
public class SimpleSingleDrop : AbstractDropBehaviour
{
    public override void Drop(DropInfo info)
    {
        for (var i = 0; i < info.amount; i++) Spawn(info, 1);
    }
}
