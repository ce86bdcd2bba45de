namespace Gameplay;

/// What a part hands its animation's worker: the text to show.
public class WorkerParameter
{
    /// A translation key.
    public string text = "";
}
