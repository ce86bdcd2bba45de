/*
 * Chooses the address the downloader asks; only TRANSLATIONS sends a language.
 */
namespace Common.Connection;

public partial class TwoStepsModelDownloader
{
    public enum Mode
    {
        SETTINGS = 0,
        TRANSLATIONS = 1,
    }
}
