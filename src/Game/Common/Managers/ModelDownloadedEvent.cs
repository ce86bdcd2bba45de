namespace Common.Managers;

/// <summary>Raised once the modules have been told of a download or an assumed download.</summary>
public class ModelDownloadedEvent
{
}
