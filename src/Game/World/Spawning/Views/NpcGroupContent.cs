using Gameplay;
using Gameplay.Spawning;

namespace Scenes;

/// The people of each world of the list, by the world's place in it: villagers about the first world's start.
public static class NpcGroupContent
{
    /// Behind the start, clear of the adventure's objects and the dance floor ahead of it.
    private static readonly Vector3[] FirstWorldPlaces = [new(3f, 0f, -6f), new(-2f, 0f, -7f)];

    public static GameObject?[] Groups() => [FirstWorld()];

    private static GameObject FirstWorld() => Templates.Build("People of the first world", root =>
    {
        var group = root.AddComponent<NpcGroup>();
        group.memberTemplate = Resources.Load<GameObject>(CreatureTemplates.Villager);
        group.offsets = FirstWorldPlaces;
    });
}
