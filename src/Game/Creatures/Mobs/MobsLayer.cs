namespace Gameplay;

/// The physics layer of creature bodies, number 16 where the aim recognises characters: chunk unloading finds its
/// creatures on it, walkers do not jump over it.
public static class MobsLayer
{
    public const int LAYER = 16;
    public const string NAME = "Mobs";

    public static int Mobs
    {
        get
        {
            if (Layers.NameToLayer(NAME) is var layer and >= 0) return layer;
            Layers.Define(LAYER, NAME);
            return LAYER;
        }
    }

    public static int Mask => 1 << Mobs;
}
