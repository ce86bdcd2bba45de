using System.Collections;
using Platform.UI;

namespace TrafficRacer;

/// Swings its texts between two colours while enabled, for a record just beaten; disabled, they get their colour back.
public class BlinkText : Behaviour
{
    public float _LerpPower = 0.05f;
    public Color _BlinkColor1 = Color.White;
    public Color _BlinkColor2 = new(1f, 0.8f, 0.2f, 1f);
    public Text[] _Text = [];
    public Color _DefaultColor = Color.White;
    /// The blend between the two colours; it runs one step past either end before turning.
    public float blend;
    private Routine? blinking;

    protected override void Awake()
    {
        if (_Text.Length > 0 && _Text[0] != null) _DefaultColor = _Text[0].Color;
    }

    public void StartBlinking()
    {
        StopRoutine(blinking);
        blinking = StartRoutine(Blink());
    }

    private IEnumerator Blink()
    {
        blend = 0;
        yield return new WaitForEndOfFrame();
        var direction = 1f;
        while (true)
        {
            blend += _LerpPower * direction;
            var color = Color.Lerp(_BlinkColor1, _BlinkColor2, Mathf.Clamp01(blend));
            foreach (var text in _Text.Where(t => t != null)) text.Color = color;
            if (blend < 0 || blend > 1) direction = -direction;
            yield return new WaitForEndOfFrame();
        }
    }

    protected override void OnDisable()
    {
        StopRoutine(blinking);
        blinking = null;
        foreach (var text in _Text.Where(t => t != null)) text.Color = _DefaultColor;
    }
}
