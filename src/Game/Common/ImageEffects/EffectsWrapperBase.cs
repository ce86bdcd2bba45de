namespace Common.ImageEffects;

/// Switches another effect component on and off with itself.
public class EffectsWrapperBase : EffectBase
{
    public Behaviour? effect;

    protected override void OnEnable()
    {
        if (effect != null) effect.Enabled = true;
    }

    protected override void OnDisable()
    {
        if (effect != null) effect.Enabled = false;
    }
}
