namespace States;

/// <summary>A text given as a translation key with its fallback.</summary>
public class PopupTextConfig(string defaultText, string translationKey)
{
    public string defaultText { get; } = defaultText;

    public string translationKey { get; } = translationKey;
}
