using Gameplay;
using Platform.Core;

namespace App.Demos;

/// <summary>The game's mobs manager with its catalogue, for demos that run without the main scene.</summary>
internal static class DemoMobs
{
    public static MobsManager Build()
    {
        var manager = new GameObject("Mobs").AddComponent<MobsManager>();
        MobsContent.Fill(manager);
        manager.Init();
        return manager;
    }
}
