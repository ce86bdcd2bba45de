using GameUI;
using Gameplay;
namespace ModernUI.States;

/// The cells of a locked pack: any tap offers unlocking the pack.
public class LockedBlockWorker : IWorker<ScrollableListElement>
{
    public bool active;
    public Action? unlockAction;
    public string category = "";
    public BlockListElement? blockElement;
    public BlockItemConnector? connector;

    public void Init()
    {
    }

    public void Work(ScrollableListElement element)
    {
        if (!active || element is not BlockListElement block || element.connector is not BlockItemConnector cell) return;
        blockElement = block;
        connector = cell;
        SetButton(cell);
    }

    public void SetButton(BlockItemConnector cell)
    {
        if (cell.button == null) return;
        cell.button.OnClick.RemoveAllListeners();
        cell.button.OnClick.AddListener(ShowUnlockCategoryPopup);
    }

    /// A pack unlocks for gems or a watched advert; neither service is there yet, so the offer is unavailable.
    public static void ShowUnlockCategoryPopup() => global::States.UnavailableOffer.Show();
}
