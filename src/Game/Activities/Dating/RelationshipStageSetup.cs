using Common.Managers;
using Platform.Core;

namespace Gameplay;

/// What a relationship stage plays when it begins.
public class RelationshipStageSetup : DataAsset
{
    public string cutsceneToShow = "";

    public void StartRelationshipStage() => Manager.GetIfPresent<SimpleCutsceneManager>()?.ShowCutscene(cutsceneToShow);
}
