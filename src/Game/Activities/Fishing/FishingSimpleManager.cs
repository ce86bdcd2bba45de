using Common.Facts;
using Common.Managers;
using Platform.Rendering;

namespace Gameplay;

/// Fishing without collection, rods, lakes or tutorial: every catch is the table's first fish and gives one unit
/// of the fish resource.
public class FishingSimpleManager : FishingManager
{
    public const int FISH_RESOURCE = 58;

    public override bool isTutorialFinished
    {
        get => true;
        set => tutorialFinished = 1;
    }

    // Nothing is loaded and the manager never counts as initialised, so nothing is saved either.
    public override void InitFishing()
    {
        GameplayFacts.get?.AddFact(Fact.FISHING_ENABLED, null);
        SetBaseSettingsFromModel();
    }

    protected override void Update()
    {
        if (!isFishingEnabled) return;
        if (playerFishingController == null) GetFishingController();
        // No pause: the simple loop has no tutorial to wait for; the first fight may already be lost.
        Step(Time.DeltaTime);
    }

    public void GetFishingController()
    {
        if (PlayerFishingController.Find() is not { } controller) return;
        playerFishingController = controller;
        rodLineStartTransform = controller.rodLinePivot;
        hookTransform = controller.fishHookPivot;
        fishCatchedTransform = controller.fishCatchedPivot;
    }

    public override void ThrowRod()
    {
        playerFishingController?.ThrowRod();
        currentFishingStatus = FishingStatus.WAIT;
        if (hookTransform == null || rodLineStartTransform == null) GetFishingController();
        // The far point is kept, so the fight and the catch place the hook along this cast.
        fishSpawnPosition = new Vector3(0, 0, distanceToOtherSide);
        HookToHalfDistance();
        if (hookTransform != null && Camera.Main is { } camera) hookTransform.LookAt(camera.Transform.Position - new Vector3(0, 2, 0));
    }

    public override void StartFighting()
    {
        randomFish = 0;
        fishConfigOnHook = GetFishById(0);
        SpawnFish();
        playerFishingController?.FishFight();
        fishFighting = true;
        currentFishingStatus = FishingStatus.FIGHT;
    }

    public override void FishCatched()
    {
        fishFighting = false;
        fishOnHook = false;
        fishCatched = true;
        fishBreaks = false;
        playerFishingController?.FishCatched();
        EnableFishingButton();
        currentFishingStatus = FishingStatus.SUCCESS;
        Get<StatsManager>()?.MinigameFinished(StatsManager.MinigameType.FISH, true);
        Get<StatsManager>()?.FishingSuccess();
        GivePlayerTheFish();
    }

    public static void GivePlayerTheFish()
    {
        PlayerData.get.playerItems.AddToResources(FISH_RESOURCE, 1);
        ToastManager.ShowToast(ReceivedText(), 4);
    }

    public static string ReceivedText()
    {
        var name = TranslationsManager.Translate(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}.{1}", "item.quest.name", FISH_RESOURCE), "");
        var received = TranslationsManager.Translate("item.received", "");
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, "{2} {0} (x{1})", name, 1, received);
    }

    public override void EndShowing()
    {
        playerFishingController?.EndShowing();
        waitingForFishToCatch = false;
        fishCatched = false;
        fishBreaks = false;
        currentFishingStatus = FishingStatus.WAIT;
        DestroySpawnedFish();
        HookToFightingPlace();
    }
}
