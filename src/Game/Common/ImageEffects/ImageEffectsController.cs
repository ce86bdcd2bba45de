using Common.Utils;

namespace Common.ImageEffects;

/// Finds the screen effects beneath it, keeps those the device cannot afford off, and switches them all.
public class ImageEffectsController : ComponentSingleton<ImageEffectsController>
{
    private List<EffectBase>? collected;

    public List<EffectBase> effects
    {
        get
        {
            if (collected == null || collected.Count == 0) Setup();
            return collected!;
        }
        set => collected = value;
    }

    public override void Init() => Setup();

    public void Setup()
    {
        Collect();
        // Only ever switches off: effects that pass stay as they were authored.
        foreach (var effect in collected!)
        {
            if (!effect.requirements.MeetRequirement()) effect.Enabled = false;
        }
    }

    public T? GetEffect<T>() where T : EffectBase => effects.OfType<T>().FirstOrDefault();

    public EffectBase? GetEffectByTag(string tag) => effects.FirstOrDefault(e => e.effectTag == tag);

    public void DisableAll()
    {
        foreach (var effect in effects) effect.Enabled = false;
    }

    public void TryEnableAll()
    {
        Collect();
        foreach (var effect in collected!) effect.TryEnable();
    }

    private void Collect() => collected = [.. GetComponentsInChildren<EffectBase>(true)];
}
