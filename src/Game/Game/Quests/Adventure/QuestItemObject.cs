/*
 * Wraps a resource so it can travel in lists of adventure records; it holds the reference, not a
 * copy.
 */
using Gameplay;

namespace QuestSystems.Adventure;

/// One resource carried to the adventure screens.
public class QuestItemObject : GenericObject
{
    public Resource? itemResource;

    public QuestItemObject()
    {
    }

    public QuestItemObject(Resource resource) => itemResource = resource;

    public Resource? Item => itemResource;

    public void SetItem(Resource resource) => itemResource = resource;
}
