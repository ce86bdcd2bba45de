using System.Globalization;
using Common.Managers.States.UI;
using Platform.UI;
using States;
using UEM;

namespace Gameplay;

/// One food on a feeding screen: its picture and count; a tap feeds a piece, or opens the shop when none is left.
public class FoodUIButton : Behaviour
{
    public Button? button;
    public Text? count;
    public Image? foodIcon;
    public FoodItem? itemTracked;

    public void Init(FoodItem food)
    {
        ArgumentNullException.ThrowIfNull(food);
        itemTracked = food;
        button?.OnClick.AddListener(OnButtonClick);
        if (foodIcon != null) foodIcon.Sprite = food.GetSprite();
        Refresh();
        // Counts bought in the shop show when it closes.
        UniversalEventsMagistral.Instance.RegisterForEvent<StateFinishedEvent>(OnStateFinished, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
    }

    protected override void OnDestroy()
    {
        if (UniversalEventsMagistral.Exist) UniversalEventsMagistral.Instance.UnregisterForEvent<StateFinishedEvent>(OnStateFinished);
    }

    private void OnStateFinished(EventContext context) => Refresh();

    public void Refresh()
    {
        if (count != null && itemTracked != null) count.Value = itemTracked.GetOwnedCount().ToString(CultureInfo.InvariantCulture);
    }

    public void OnButtonClick()
    {
        UniversalEventsMagistral.Instance.RaiseEvent(new FoodButtonClickedEvent { food = itemTracked }, this, UniversalEventsMagistral.EventLifeTime.OneTime);
        Refresh();
    }
}
