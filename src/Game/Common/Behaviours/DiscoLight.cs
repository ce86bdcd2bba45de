using Platform.Rendering;

namespace Common.Behaviours;

/// A light that jumps to a random hue at a steady beat.
public class DiscoLight : Behaviour
{
    public float interval = 0.5f;
    public float value = 0.8f;
    public float saturation = 1f;

    private Light? lamp;
    private float timer;

    protected override void Awake() => lamp = GetComponent<Light>();

    protected override void Update()
    {
        if (timer > interval)
        {
            timer = 0f;
            if (lamp != null) lamp.Color = Color.HSVToRGB(GlobalRandom.Value, saturation, value);
        }
        timer += Time.DeltaTime;
    }
}
