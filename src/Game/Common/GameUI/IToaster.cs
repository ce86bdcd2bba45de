namespace Common.Managers;

/// <summary>The banner the toasts show in; the area that owns banners provides it.</summary>
public interface IToaster
{
    /// <summary>Shows the text for the real seconds given, now or after the texts already waiting.</summary>
    void ShowText(string text, float seconds);

    /// <summary>Hides the banner at once and drops the texts waiting.</summary>
    void HideImmediately();
}
