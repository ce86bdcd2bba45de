using System.Collections;
using ItemVInventory;
using Minigames.Racing;
using Platform.UI;
using States;

namespace Gameplay;

/// The shown drag car: its picture, its name and one stat row per stat, with the next level of a part on request.
public class DragCarPresentationFragment : Fragment
{
    public Text? carName;
    public Image? carImage;
    public Transform? statsParent;
    public StatGraphics? statGraphicsTemplate;
    public readonly List<StatGraphics> statRows = [];
    public DragRaceCarItemWrapper? shownCar;

    /// The picture needs no scene of its own, so it is ready at once.
    public IEnumerator DelayedInit(FragmentStartParameter? parameter)
    {
        startParameter = parameter;
        yield break;
    }

    public void SetCar(DragRaceCarItemWrapper? wrapper)
    {
        shownCar = wrapper;
        GameObject.SetActive(wrapper != null);
        if (wrapper == null) return;
        if (carName != null) carName.Value = wrapper.GetTranslatedName();
        if (carImage != null) carImage.Sprite = wrapper.GetSprite();
        var stats = wrapper.stats?.stats ?? [];
        while (statRows.Count < stats.Count && statGraphicsTemplate != null && statsParent != null)
        {
            var row = Instantiate(statGraphicsTemplate.GameObject, statsParent).GetComponent<StatGraphics>()!;
            row.GameObject.SetActive(true);
            statRows.Add(row);
        }
        for (var i = 0; i < statRows.Count; i++)
        {
            statRows[i].GameObject.SetActive(i < stats.Count);
            if (i >= stats.Count) continue;
            statRows[i].Setup(stats[i], wrapper);
            statRows[i].ShowUpgradeValues(false);
        }
    }

    public void SetupAndShowUpgradeStats(ItemDefinition part)
    {
        foreach (var row in statRows)
        {
            row.SetupUpgrade(part);
            row.ShowUpgradeValues(true);
        }
    }

    public void ShowUpgradeStats(bool show)
    {
        foreach (var row in statRows) row.ShowUpgradeValues(show);
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        SetCar(shownCar);
    }
}
