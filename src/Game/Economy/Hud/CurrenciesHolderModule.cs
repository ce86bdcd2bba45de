using Common.Managers;
using Gameplay;
using States;

namespace ModernUI.States;

/// A group of currency counters that start, show and hide together; a cargo delivery shows no currencies at all.
public class CurrenciesHolderModule : GameplayModule
{
    public List<GameplayModule> modules = [];

    public override void Init()
    {
        base.Init();
        foreach (var module in modules) module.Init();
        if (Manager.Contains<DeliveryManManager>() && DeliveryManManager.InGame && !DeliveryManManager.IsExiting) Destroy(GameObject);
    }

    public override void Hide()
    {
        base.Hide();
        foreach (var module in modules) module.Hide();
    }

    public override void Show()
    {
        base.Show();
        foreach (var module in modules) module.Show();
    }
}
