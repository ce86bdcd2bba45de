/*
 * Keeps one static block id whose setter also republishes it as a fact and saves it; Start passes
 * the stored id, or dirt when none is stored, through that same setter.
 */
using Common.Facts;
using Platform.Storage;

namespace Tessaly;

/// Holds the block id the player places, remembered across runs.
public class ExampleInventory : Behaviour
{
    private const string LastHeldKey = "last.held.block";

    private static ushort heldBlock;

    public static ushort HeldBlock
    {
        get => heldBlock;
        set
        {
            heldBlock = value;
            var facts = GameplayFacts.get;
            if (facts)
            {
                facts!.RemoveFact(Fact.BLOCK_HELD);
                facts.AddFact(Fact.BLOCK_HELD, new HeldBlockContext(value));
            }
            // Saved even when no facts object exists.
            Prefs.SetInt(LastHeldKey, value);
        }
    }

    protected override void Start() => HeldBlock = (ushort)Prefs.GetInt(LastHeldKey, Engine.usefulIDs.dirtBlockID);
}
