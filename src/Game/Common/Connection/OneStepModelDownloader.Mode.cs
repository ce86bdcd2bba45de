/*
 * Selects the address OneStepModelDownloader posts to; the rest of the download is shared.
 */
namespace Common.Connection;

public partial class OneStepModelDownloader
{
    public enum Mode
    {
        SETTINGS = 0,
        TRANSLATIONS = 1,
    }
}
