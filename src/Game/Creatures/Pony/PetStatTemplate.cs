using Platform.Rendering;

namespace Gameplay;

/// One care stat of the pony as authored: its name, how fast it falls in play and while the game is closed, where it
/// starts and what a point of increase earns.
public class PetStatTemplate : DataAsset
{
    public const int MAX_VALUE = 100;

    public PetSystemManager? petSystemManager;
    public StatData? statData;
    public Action<int>? onValueChanged;
    public PetStatIcon? petStatIcon;
    public PetHelperBase? petHelperObject;
    public Type? stateClass;
    public Type? petHelperClass;
    public Sprite? buttonSprite;
    public Sprite? iconSprite;
    public string name = "";
    public LocalNotification? notification;
    public List<string> valueNames = [];
    public int gameplayStatLoseRate = 10;
    public int offlineStatLoseRate = 1;
    public int statsStartValue = 50;
    public int expGain;

    /// Writes keep the value in 0 to 100; a rise is felt by the pony and earns experience. A write below 0 only stores 0.
    public int StatValue
    {
        get => statData?.value ?? 0;
        set
        {
            if (statData == null) return;
            if (value < 0)
            {
                statData.value = 0;
                return;
            }
            var old = statData.value;
            statData.value = Math.Min(value, MAX_VALUE);
            onValueChanged?.Invoke(value);
            var rose = statData.value > old;
            if (rose && petSystemManager != null)
            {
                petSystemManager.pet?.OnAddStatValue(this);
                petSystemManager.AddExp(expGain * (statData.value - old));
            }
            petStatIcon?.UpdateIcon(statData.value, rose);
        }
    }

    public void RefreshValue()
    {
        onValueChanged?.Invoke(StatValue);
        petStatIcon?.UpdateIcon(StatValue, false);
    }
}
