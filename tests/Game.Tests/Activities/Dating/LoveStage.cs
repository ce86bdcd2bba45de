using Common.Managers;
using Game.Tests.Activities.Hospital;
using Game.Tests.Creatures.Mobs;
using Scenes;
using Gameplay;
using States;

namespace Game.Tests.Activities.Dating;

/// The creatures' stage with a love manager of three stages and three gifts (two for women, one for men), cut scenes
/// that only note they played and a state machine that only notes its popups.
public sealed class LoveStage : IDisposable
{
    public const string Kind = "Woman";

    public readonly MobStage Mobs = new();
    public readonly LoveManager Love;
    public readonly RecordingMachine Machine;
    public readonly SimpleCutsceneManager Scenes;
    public readonly List<string> Played = [];

    public LoveStage(int stages = 3, Action<GameObject>? extendManagers = null)
    {
        var root = new GameObject("Managers");
        HospitalStage.Child<GameCallbacksManager>(root);
        Machine = HospitalStage.Child<RecordingMachine>(root);
        ViewKit.AddState<GenericPopupState>(Machine.GameObject);
        ViewKit.AddState<WatchXAdsPopUpState>(Machine.GameObject);
        ViewKit.AddState<SendMessageState>(Machine.GameObject);
        Scenes = HospitalStage.Child<SimpleCutsceneManager>(root);
        Love = HospitalStage.Child<LoveManager>(root);
        Love.lovableNPCs = [new GameObject(Kind)];
        Love.gifts = [Gift("Roses", SkinList.Skin.Gender.FEMALE), Gift("Watch", SkinList.Skin.Gender.MALE), Gift("Perfume", SkinList.Skin.Gender.FEMALE)];
        for (var i = 0; i < stages; i++)
        {
            var setup = Platform.Core.DataAsset.Create<RelationshipStageSetup>();
            setup.cutsceneToShow = "stage " + i;
            Love.relationshipStages.Add(new LoveManager.RelationshipStage { stageSetup = setup, stageNameDefault = "Stage " + i });
            Scene(setup.cutsceneToShow);
        }
        for (var i = 1; i <= Love.numberOfDates; i++) Scene(LoveManager.DATE_CUTSCENE_PREFIX + i);
        extendManagers?.Invoke(root);
        root.AddComponent<ManagersContainer>();
        Mobs.Advance(0.25f);
    }

    private void Scene(string name)
    {
        var scene = Platform.Core.DataAsset.Create<RecordingCutscene>();
        scene.played = Played;
        scene.sceneName = name;
        Scenes.cutscenes.Add(new SimpleCutsceneManager.CutsceneInfo { name = name, cutscene = scene });
    }

    public static GiftCraftable Gift(string name, SkinList.Skin.Gender gender)
    {
        var gift = new GameObject(name).AddComponent<GiftCraftable>();
        gift.gender = gender;
        return gift;
    }

    /// A woman of the lovable kind standing at a place.
    public static HumanMobWithGender Woman(Vector3 at)
    {
        var woman = MobStage.Creature<HumanMobWithGender>(at);
        woman.forceGender = SkinList.Skin.Gender.FEMALE;
        woman.GameObject.Name = Kind + "(Clone)";
        return woman;
    }

    /// Picks up a woman and lets her first frame run; the start popup is left unanswered.
    public LovedOne Partner()
    {
        var woman = Woman(new Vector3(0, 0.5f, 0));
        Love.TryToDate(woman.GameObject);
        Mobs.Advance(0.02f);
        return Love.lovedOne!;
    }

    public void Dispose() => Mobs.Dispose();
}
