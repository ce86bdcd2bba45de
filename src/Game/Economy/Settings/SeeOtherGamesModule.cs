using Common.Model;

namespace Common.Managers;

/// <summary>The see-other-games button of the title: whether it shows and the pages it may lead to, one picked at random.</summary>
public class SeeOtherGamesModule : ModelModule
{
    public const string DefaultLinks = "https://www.blockwright.example/games";

    public string keySOGEnabled() => "seeothergames.enabled";
    public string keySOGUrls() => "seeothergames.urls";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keySOGEnabled(), true);
        descriptions.AddDescription(keySOGUrls(), DefaultLinks);
    }

    public override void OnModelDownloaded() { }

    public bool IsSOGEnabled() => settings.GetBool(keySOGEnabled(), true);

    public string GetSOGURL() => PolicyPopupModule.ParseMultiURL(settings.GetString(keySOGUrls(), DefaultLinks));
}
