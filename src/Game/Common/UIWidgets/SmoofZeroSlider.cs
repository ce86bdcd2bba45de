using Platform.UI;

namespace Common.UIWidgets;

/// A slider that glides back to zero once it is near it.
public class SmoofZeroSlider : Behaviour
{
    public float DeadZone = 0.15f;
    public float Speed = 1f;

    private Slider? _slider;

    protected override void Awake() => _slider = GetComponent<Slider>();

    protected override void Update()
    {
        if (_slider == null || MathF.Abs(_slider.Value) > DeadZone) return;
        _slider.Value = Mathf.MoveTowards(_slider.Value, 0f, Speed * Time.UnscaledDeltaTime);
    }
}
