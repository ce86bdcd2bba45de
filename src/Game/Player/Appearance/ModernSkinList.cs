using Common.Utils;
using Platform.Rendering;
using Platform.Storage;

namespace Gameplay;

/// The parts avatar's catalogue: per part, its choices in an order that is saved data, their unlock and hide flags,
/// and a display order of its own that featured choices can jump in.
public partial class ModernSkinList : ComponentSingleton<ModernSkinList>
{
    public ChangeableGraphicsPart? avatarGraphicsPart;
    public List<ChangeableGraphicsPartWithDatas> changeableGraphicsPartWithDatas = [];
    public List<ChangableWithIndexDatas>? visibleGraphicsPartWithDatas;
    public bool savingList;
    public bool loadedSaved;
    public SkinManager.GenderProbability[] genderWeightMultipliers =
        [new(SkinList.Skin.Gender.MALE, 0.5f), new(SkinList.Skin.Gender.FEMALE, 0.5f)];
    public Vector3 playerFragmentOffset = new(0, 0, 2);

    /// The catalogue when one exists, without making a temporary one.
    public static ModernSkinList? current => isInstance ? get : null;

    public List<ChangeableGraphicsPartWithDatas> GetGraphicsPartWithDatas()
    {
        if (savingList) LoadSavedList();
        return changeableGraphicsPartWithDatas;
    }

    /// A part's choices in catalogue order. Parts are matched by name, which is also what the avatar saves, since a
    /// copied model carries copies of its parts.
    public List<ChangeableGraphicsPartData>? GetDatas(ChangeableGraphicsPart? part) =>
        part == null ? null : GetGraphicsPartWithDatas().FirstOrDefault(e => e.ChangeableGraphicsPart?.Name == part.Name)?.changeableGraphicsPartDatas;

    /// Moves each specially unlocked choice to the place saved for it, once per run.
    public void LoadSavedList()
    {
        if (loadedSaved) return;
        foreach (var entry in changeableGraphicsPartWithDatas)
        {
            foreach (var data in entry.changeableGraphicsPartDatas.Where(d => d.customUnlock).ToList())
            {
                if (ShouldHide(data)) continue;
                int position = data.customSavedIndex;
                if (position < 0) continue;
                entry.changeableGraphicsPartDatas.Remove(data);
                // A place beyond the list puts the choice last.
                entry.changeableGraphicsPartDatas.Insert(Math.Min(position, entry.changeableGraphicsPartDatas.Count), data);
            }
        }
        loadedSaved = true;
    }

    public List<ChangableWithIndexDatas> GetVisiblePartsWithDatas() => visibleGraphicsPartWithDatas ??=
        changeableGraphicsPartWithDatas.Select(entry => new ChangableWithIndexDatas
        {
            ChangeableGraphicsPart = entry.ChangeableGraphicsPart,
            changeableGraphicsPartDatas = entry.changeableGraphicsPartDatas.Select((data, i) => new GraphicsPartWithIndex { data = data, index = i }).ToList(),
        }).ToList();

    public bool IsUnlocked(ChangeableGraphicsPartData data) => Prefs.GetInt(data.Name + ".unlocked", 0) == 1;

    public void Unlock(ChangeableGraphicsPartData data)
    {
        Prefs.SetInt(data.Name + ".unlocked", 1);
        Prefs.Save();
    }

    public bool ShouldHide(ChangeableGraphicsPartData data) => Prefs.GetInt(data.Name + ".hidden", data.hide ? 1 : 0) == 1;

    public void DisableHide(ChangeableGraphicsPartData data)
    {
        Prefs.SetInt(data.Name + ".hidden", 0);
        Prefs.Save();
    }

    /// The pictures of the regular choices that one more watched ad opens; each part counts from its last special choice.
    public List<Sprite> GetNextToUnlockSprites()
    {
        if (savingList) LoadSavedList();
        var sprites = new List<Sprite>();
        foreach (var entry in changeableGraphicsPartWithDatas)
        {
            var datas = entry.changeableGraphicsPartDatas;
            int lastIndex = Math.Max(0, datas.FindLastIndex(d => d.customUnlock));
            for (int i = 0; i < datas.Count; i++)
            {
                if (datas[i].customUnlock || ClothesUnlock.TabAdsNeededForItem(i - lastIndex) != 1) continue;
                if (datas[i].render is { } render) sprites.Add(render);
            }
        }
        return sprites;
    }

    /// Features every choice given, in turn, so the last given comes first.
    public void MoveToFront(IEnumerable<ChangeableGraphicsPartData> datas)
    {
        ArgumentNullException.ThrowIfNull(datas);
        foreach (var data in datas) MoveToFront(data);
    }

    /// Puts a featured choice right after the free ones in the display order; its saved position is untouched.
    public void MoveToFront(ChangeableGraphicsPartData data)
    {
        foreach (var list in GetVisiblePartsWithDatas())
        {
            var entry = list.changeableGraphicsPartDatas.FirstOrDefault(e => e.data == data);
            if (entry == null) continue;
            list.changeableGraphicsPartDatas.Remove(entry);
            int last = Math.Max(0, list.changeableGraphicsPartDatas.Count - 1);
            list.changeableGraphicsPartDatas.Insert(Math.Clamp(ClothesUnlock.FreeIndex() + 1, 0, last), entry);
            return;
        }
    }
}
