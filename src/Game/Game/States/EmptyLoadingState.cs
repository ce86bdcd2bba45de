using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Tessaly;

namespace States;

/// The loading screen for waits that load no scene (a world download or change): its caller drives the text and
/// the progress and leaves it.
public class EmptyLoadingState : BrindleUIState<LoadLevelStateConnector>
{
    public Voxel? loadingBlock;

    public override bool showBannerBg => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        if (startParameter is not LoadingStartParameter loading)
            throw new ArgumentException(nameof(EmptyLoadingState) + " needs a " + nameof(LoadingStartParameter));
        var key = string.Format(CultureInfo.InvariantCulture, "loading.tag.{0}", loading.reason.ToLowerInvariant());
        connector!.Init(Manager.Get<TranslationsManager>()?.GetText(key, loading.defaultText) ?? loading.defaultText);
        connector.InitCube(loadingBlock);
    }

    public void UpdateProgressState(string text, float value)
    {
        if (connector!.subtitle != null) connector.subtitle.Value = text;
        connector.UpdateLoadProgress(value);
    }
}
