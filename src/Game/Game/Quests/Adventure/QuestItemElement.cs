using Common.Behaviours;
using Gameplay;
using Platform.UI;

namespace QuestSystems.Adventure;

/// A resource row of the adventure menu: its count, and for developers buttons that add or take one.
public class QuestItemElement : QuestUIElement
{
    public Text? count;
    public Button? devButtonPlus;
    public Button? devButtonMinus;
    public int itemId;

    protected override void Start()
    {
        if (!(DeveloperModeBehaviour.getQuietly?.isDeveloper ?? false)) return;
        foreach (var (button, change) in new[] { (devButtonPlus, 1), (devButtonMinus, -1) })
        {
            if (button == null) continue;
            button.GameObject.SetActive(true);
            button.OnClick.AddListener(() => PlayerData.get.playerItems.AddToResources(itemId, change));
        }
    }

    public void SetText(string newText)
    {
        if (count != null) count.Value = "x" + newText;
    }

    public void SetItemId(int id) => itemId = id;
}
