namespace Tessaly;

/// The behaviour a block-table entry names, with its authored settings; block references are ids, joined once every block exists.
public sealed class BlockBehaviourData
{
    /// "connect", "rails", "pipe", … (see <see cref="BlockBehaviours"/>).
    public string Kind { get; set; } = "";

    /// A self-joining family by ids, in member order.
    public List<int> Family { get; set; } = [];

    /// A switch's states by ids, in cycling order.
    public List<int> SwitchTo { get; set; } = [];

    /// Entry and exit directions of a rail piece at rotation 0.
    public List<float[]> InOut { get; set; } = [];

    /// The block a behaviour turns into or drops.
    public int Other { get; set; }

    /// A chance in 0..1 (transforming) or a percentage (loot).
    public float Chance { get; set; } = 1f;

    /// The look of the player's own vehicle a block stands for.
    public int Variant { get; set; }

    public int Min { get; set; }
    public int Max { get; set; }

    /// The registered template a spawner or torch copies.
    public string Template { get; set; } = "";

    /// Several templates: a nest's monsters, a chest's ammunition.
    public List<string> Templates { get; set; } = [];

    /// Where a spawned object stands from its cell.
    public float[] Offset { get; set; } = [];

    /// A nest's monster limit (negative: none).
    public int MonsterLimit { get; set; } = 5;

    /// Seconds between a nest's monsters.
    public float Delay { get; set; } = 1f;

    /// The block's behaviour runs when its chunk is built.
    public bool ChunkEvents { get; set; }
}
