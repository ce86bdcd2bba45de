using Common.Managers;

namespace Gameplay;

/// <summary>A world of the catalogue, given as bought.</summary>
public class WorldItemData() : PackItemData(PackItemType.WorldItem)
{
    public string uniqueItemId = "";

    public override bool TryParseData(string data)
    {
        uniqueItemId = data;
        return true;
    }

    protected override string Payload() => uniqueItemId;

    /// <summary>The dearest world the player has not bought; none when every one is.</summary>
    public override void FillWithRandom()
    {
        var bought = PlayerWorlds.LoadFromPrefs();
        uniqueItemId = Manager.GetIfPresent<SavedWorldManager>()?.GetAllWorlds()
            .Where(w => !bought.IsWorldBought(w.uniqueId)).OrderByDescending(w => w.cost).FirstOrDefault()?.uniqueId ?? "";
    }

    public override void GrantItem()
    {
        if (uniqueItemId.Length > 0) PlayerWorlds.LoadFromPrefs().OnWorldBought(uniqueItemId, 0);
    }

    public override bool IsValid() => uniqueItemId.Length > 0;

    public override string ToString() => "[WorldItemData]: " + uniqueItemId;
}
