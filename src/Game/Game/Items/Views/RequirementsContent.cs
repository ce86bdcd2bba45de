using Gameplay;

namespace Scenes;

/// The requirements the remote item settings may name: the player's level, reached or not yet, and a watched ad.
public static class RequirementsContent
{
    public static RequirementList All()
    {
        var list = DataAsset.Create<RequirementList>();
        list.allRequirements = [Named<LevelRequirement>(), Named<LevelUnderRequirement>(), Named<AdRequirement>()];
        return list;
    }

    private static T Named<T>() where T : Requirement, new()
    {
        var requirement = DataAsset.Create<T>();
        requirement.Name = typeof(T).Name;
        return requirement;
    }
}
