using Common.Connection;
using Common.Managers;

namespace Gameplay;

/// Shows the objects meant for this edition of the game; the "common" ones stand in when none is.
public partial class GameSpecificObjectChanger : Behaviour
{
    public const string Common = "common";

    public ObjectConfiguration[] configurations = [];

    protected override void Awake() => Apply(Manager.GetIfPresent<ConnectionInfoManager>()?.gameName ?? BackendConfig.Current.GameName);

    public void Apply(string gameName)
    {
        var matched = false;
        foreach (var configuration in configurations)
        {
            var shown = configuration.gameNames.Contains(gameName);
            matched |= shown;
            configuration.obj?.SetActive(shown);
        }
        if (matched) return;
        configurations.FirstOrDefault(c => c.gameNames.Contains(Common))?.obj?.SetActive(true);
    }
}
