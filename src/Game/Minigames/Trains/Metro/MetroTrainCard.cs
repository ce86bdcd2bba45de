using Common.Managers;
using Gameplay;
using Platform.UI;

namespace Minigames.Trains;

/// The metro train on the train list: its passengers and energy cost, and a tap that starts the metro game when the
/// energy is there, or offers to refill it.
public class MetroTrainCard : Behaviour
{
    public TrainItemWrapper? trainItem;
    public Button? button;
    public Text? passengerCount;
    public Text? energyUse;

    protected override void Start()
    {
        if (trainItem != null && passengerCount != null) passengerCount.Value = trainItem.PassengerCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (trainItem != null && energyUse != null) energyUse.Value = trainItem.MinigameEnergyCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        button?.OnClick.AddListener(Ride);
    }

    public void Ride()
    {
        if (trainItem == null) return;
        if (EnergyHandler.HasEnoughEnergy(trainItem.MinigameEnergyCost)) Manager.GetIfPresent<TrainManager>()?.StartMinigame(trainItem);
        else EnergyHandler.ShowRefillWindow();
    }
}
