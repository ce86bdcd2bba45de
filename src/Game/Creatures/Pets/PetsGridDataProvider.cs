using Common.Managers;
using GameUI;

namespace Gameplay;

/// One grid element per pet of the catalogue, its position the pet's index.
public class PetsGridDataProvider : ScrollableListDataProvider
{
    public override void Init(ScrollableListRawContent content)
    {
    }

    public override List<ScrollableListElement> PrepareData()
    {
        var count = Manager.GetIfPresent<PetManager>()?.petsList?.petsList.Length ?? 0;
        return [.. Enumerable.Range(0, count).Select(i => new ScrollableListElement { position = i })];
    }
}
