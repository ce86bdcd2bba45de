namespace Tessaly;

/// One filling pass over a city chunk: it runs with its chance and offers its blueprints in order.
[Serializable]
public class Pass
{
    public float chance;
    public BlueprintWithChance[] blueprintsWithChance = [];
}
