using System.Collections;
using System.Globalization;
using Common.Facts;
using Common.Managers;
using Common.UIWidgets;
using GameUI;
using Gameplay;
using Platform.Storage;
using Platform.UI;
using States;
using Tessaly;

namespace TransportGame;

/// One cargo vehicle of the choice: name, icon, capacity bar, and its price, or whether it is the active one. Tapped
/// when owned, or bought, it is put at the spawn point and the player drives it.
public class CargoVehicleChooseElement : TypedListElement<CargoVehicleChooseElementData>
{
    public const string ActiveKey = "shop.active";
    public const string OwnedKey = "shop.owned";

    public Text? name;
    public Image? icon;
    public Image? cargoBar;
    public Image? cargoIcon;
    public Image? currencyIcon;
    public Text? priceText;
    public Button? buyButton;
    public ColorRepeater? OwnedColor;
    public ColorRepeater? ActiveColor;
    public ColorRepeater? ToBuyColor;

    private static CargoManager? Cargo => Manager.GetIfPresent<CargoManager>();

    public override void Init(CargoVehicleChooseElementData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (data.CargoVehicle is not { vehicle: { } template } vehicle) return;
        if (name != null) name.Value = TranslationsManager.Translate(template.vehicleName, template.vehicleName);
        if (icon != null) icon.Sprite = template.icon;
        if (cargoBar != null) cargoBar.FillAmount = data.maxCapacity > 0 ? (float)template.capacity / data.maxCapacity : 1f;
        if (cargoIcon != null) cargoIcon.Sprite = template.capacityIcon;
        var price = Manager.GetIfPresent<ItemConfig>()?.GetItem(vehicle.Name, false)?.prices.FirstOrDefault();
        if (price != null && !IsUnlocked(vehicle)) ShowLocked(data, vehicle, price);
        else ShowOpen(data, vehicle);
    }

    public static bool IsUnlocked(CargoVehicle vehicle)
    {
        ArgumentNullException.ThrowIfNull(vehicle);
        return Prefs.GetInt(CargoManager.UnlockedKey + vehicle.Name, 0) == 1;
    }

    private void ShowLocked(CargoVehicleChooseElementData data, CargoVehicle vehicle, PriceWrapper price)
    {
        if (priceText != null) priceText.Value = price.defaultAmount.ToString(CultureInfo.InvariantCulture);
        if (currencyIcon != null) currencyIcon.Sprite = price.currency?.GetSprite();
        Paint(ToBuyColor);
        OnTap(() => price.currency?.TryToBuySomething(price.defaultAmount, () =>
        {
            Prefs.SetInt(CargoManager.UnlockedKey + vehicle.Name, 1);
            Choose(data, vehicle);
        }, ""));
    }

    private void ShowOpen(CargoVehicleChooseElementData data, CargoVehicle vehicle)
    {
        var active = Cargo?.ActiveVehicleObject == vehicle;
        if (priceText != null)
            priceText.Value = active ? TranslationsManager.Translate(ActiveKey, "Active") : TranslationsManager.Translate(OwnedKey, "Owned");
        Paint(active ? ActiveColor : OwnedColor);
        currencyIcon?.GameObject.SetActive(false);
        OnTap(() => Choose(data, vehicle));
    }

    private void Paint(ColorRepeater? colour)
    {
        if (colour != null && buyButton?.TargetGraphic is { } face) face.Color = colour.color;
    }

    private void OnTap(Action action)
    {
        if (buyButton == null) return;
        buyButton.OnClick.RemoveAllListeners();
        buyButton.OnClick.AddListener(action);
    }

    // The ride goes on from the manager, which outlives this closing screen.
    private static void Choose(CargoVehicleChooseElementData data, CargoVehicle vehicle)
    {
        Cargo?.StartRoutine(EnterBoat(vehicle, data.pos, data.rot));
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
    }

    /// The active vehicle already out is brought here; any other is made anew in place of every cargo vehicle.
    /// A vehicle the player sits in is left where it stands. Once every screen is closed the player drives.
    public static IEnumerator EnterBoat(CargoVehicle vehicle, Vector3 pos, Quaternion rot)
    {
        ArgumentNullException.ThrowIfNull(vehicle);
        if (Cargo is not { } cargo) yield break;
        if (cargo.ActiveVehicleObject == vehicle && vehicle.instance != null)
        {
            var ridden = Ridden();
            if (ridden?.obj != null && !vehicle.instance.Transform.IsChildOf(ridden.obj.Transform)) ridden.useAction?.Invoke();
            yield return null;
            if (vehicle.instance == null) yield break;
            vehicle.instance.Transform.Position = pos;
            vehicle.instance.Transform.Rotation = rot;
        }
        else
        {
            cargo.DespawVehicle();
            Ridden()?.useAction?.Invoke();
            cargo.SpawnVehicle(vehicle, pos, rot);
        }
        var machine = Manager.GetIfPresent<StateMachineManager>();
        yield return new WaitUntil(() => machine == null || machine.IsCurrentStateA<GameplayState>());
        yield return null;
        if (vehicle.instance?.VehicleController is { isInUse: false } controller) OnVehicleUse(controller);
    }

    /// Into the vehicle through the one road every vehicle is entered by, which also gives the HUD and the way out.
    public static void OnVehicleUse(VehicleController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        VehicleHoverAction.OfPlayer()?.ForceEnterVehicle(controller.Transform.Root.GameObject);
    }

    private static InteractiveObjectContext? Ridden() => GameplayFacts.get?.GetFactContext<InteractiveObjectContext>(Fact.IN_VEHICLE);
}
