namespace Common.Model;

public partial class SafeModel
{
    /// <summary>Which downloader fetches the model and how it is merged; unknown values act as <see cref="GET_CONTENT"/>.</summary>
    public enum Mode
    {
        GET_CONTENT = 0,
        TWO_STEPS_SETTINGS = 1,
        TWO_STEPS_TRANSLATIONS = 2,
        ONE_STEP_SETTINGS = 3,
    }
}
