namespace DragMinigame;

/// The gear table of a drag car: the gear it is in and that gear's top speed.
public class ShiftingController : Behaviour
{
    public int currentTransfer = 1;
    public float currentShiftMaxValue;
    public DragPlayerConfig? playerConfig;
    public int maxShiftNumber;

    public void Init(DragPlayerConfig config)
    {
        playerConfig = config;
        maxShiftNumber = config.shiftValues.Length;
        CalculateTransferValues();
    }

    /// One gear up; in top gear it stays.
    public virtual void NextTransfer()
    {
        if (currentTransfer < maxShiftNumber) currentTransfer++;
        CalculateTransferValues();
    }

    public virtual void PreviousTransfer()
    {
        if (currentTransfer > 1) currentTransfer--;
        CalculateTransferValues();
    }

    public void CalculateTransferValues()
    {
        if (playerConfig == null || playerConfig.shiftValues.Length == 0) return;
        currentShiftMaxValue = playerConfig.shiftValues[Math.Clamp(currentTransfer, 1, playerConfig.shiftValues.Length) - 1];
    }
}
