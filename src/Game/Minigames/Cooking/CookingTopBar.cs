using System.Globalization;
using Common.Managers;
using Platform.UI;

namespace Gameplay;

/// The restaurant's top bar: prestige level and progress, and the kitchen's coins.
public class CookingTopBar : Behaviour
{
    public Text? prestigeLevel;
    public Slider? prestigeProgress;
    public Text? gold;

    protected override void Start() => InitVariables();

    public void InitVariables()
    {
        if (Manager.GetIfPresent<CookingManager>()?.workController?.workData is not { } data) return;
        if (prestigeLevel != null) prestigeLevel.Value = data.prestigeLevel.ToString(CultureInfo.InvariantCulture);
        if (prestigeProgress != null) prestigeProgress.Value = data.prestige / data.prestigeToLevelUp;
        if (gold != null) gold.Value = data.money.ToString(CultureInfo.InvariantCulture);
    }
}
