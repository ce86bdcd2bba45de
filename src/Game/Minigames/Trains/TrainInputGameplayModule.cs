using Common.Values;
using Platform.UI;

namespace States;

/// The throttle slider of a ridden train: up drives forward, down backs up.
public class TrainInputGameplayModule : GameplayModule
{
    public FloatValue? trainInput;
    public Slider? inputSlider;

    public override void Init()
    {
        base.Init();
        if (inputSlider == null || trainInput == null) return;
        trainInput.Value = inputSlider.Value;
        inputSlider.OnValueChanged.AddListener(v => trainInput.Value = v);
    }
}
