using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.Rendering;

namespace Minigames.Trains;

/// Fills a train's card on the train list; on the metro list an owned train's button starts the metro game when the
/// energy for the ride is there, or offers to refill it, and the card adds its passengers and energy cost.
public class MetroItemDefinitionWorker : ItemDefinitionCompleteWorker
{
    public bool minigameWorker;
    public Sprite? passengerCountSprite;
    public Sprite? energyUseSprite;
    public TrainItemWrapper? trainItem;

    public override void Work(ItemDefinitionDataElement element)
    {
        ArgumentNullException.ThrowIfNull(element);
        trainItem = element.itemConfigItem?.item as TrainItemWrapper;
        base.Work(element);
    }

    public override void SetBoughtButtonLayout(ItemDefinitionDataElement element, ItemDefinitionItemConnector cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (!minigameWorker)
        {
            base.SetBoughtButtonLayout(element, cell);
            return;
        }
        cell.buildButtonGO?.SetActive(true);
        cell.buyButtonGO?.SetActive(false);
        cell.unlockButtonGO?.SetActive(false);
        cell.upperButton?.GameObject.SetActive(true);
        if (cell.bottomButton == null) return;
        cell.bottomButton.OnClick.RemoveAllListeners();
        var train = trainItem;
        cell.bottomButton.OnClick.AddListener(() => Ride(train));
        if (cell.bottomButton.TargetGraphic is { } face) face.Color = cell.buyButtonColor;
    }

    /// Spends the ride's energy through the metro launcher, or offers the refill.
    public static void Ride(TrainItemWrapper? train)
    {
        if (train == null) return;
        if (EnergyHandler.HasEnoughEnergy(train.MinigameEnergyCost)) Manager.GetIfPresent<TrainManager>()?.StartMinigame(train);
        else EnergyHandler.ShowRefillWindow();
    }

    public override void SetStats()
    {
        base.SetStats();
        if (trainItem == null || connector == null) return;
        connector.AddStat(passengerCountSprite, trainItem.PassengerCount.ToString(CultureInfo.InvariantCulture));
        connector.AddStat(energyUseSprite, trainItem.MinigameEnergyCost.ToString(CultureInfo.InvariantCulture));
    }
}
