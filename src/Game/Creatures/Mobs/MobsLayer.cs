namespace Gameplay;

/// The physics layer of creature bodies: chunk unloading finds its creatures on it, walkers do not jump over it.
public static class MobsLayer
{
    public static int Mobs => Layers.Register("Mobs");

    public static int Mask => 1 << Mobs;
}
