using Common.Managers;
using Gameplay;
using GameUI;
using Platform.Core;
using Scenes;
using Tessaly;

namespace App.Demos;

/// <summary>A survival world for the variants' onboarding: the survival screen and pause menu, the gear and its
/// shards, coins for the first upgrade, and, once the player stands on the ground, a training dummy in front and the
/// tutorial beside it.</summary>
public static class OnboardingDemoScene
{
    public const int StartingCoins = 500;

    public static void Load(string sceneName, string tutorial, Action<PlayerMovement>? furnish, int[] tapSteps, int stopAt, bool flatWorld = false)
    {
        EquipmentContent.Register();
        DemoGameplayScene.Load(sceneName, root =>
        {
            EquipmentDemo.AddGearManagers(root);
            CombatContent.AddSurvivalManager(root);
        }, machine =>
        {
            CombatViews.UseSurvivalScreen(machine);
            PauseViews.AddState(machine);
        }, (movement, controls) =>
        {
            DemoLanding.WaitForGround(movement);
            CombatContent.ArmPlayer(movement.GameObject);
            var avatar = movement.GetComponentInChildren<PlayerGraphic>()!.GameObject;
            EquipmentContent.AddInventory(avatar);
            var driver = controls.AddComponent<OnboardingDemoDriver>();
            driver.tapSteps = tapSteps;
            driver.stopAt = stopAt;
            driver.begin = () =>
            {
                Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(StartingCoins);
                var ahead = movement.Transform.Position + movement.Transform.Forward * 4f - Vector3.UnitY * 0.9f;
                EngineObject.Instantiate(Resources.Load<GameObject>(SurvivalContent.TRAINING_DUMMY)!, ahead, Quaternion.CreateFromYawPitchRoll(MathF.PI, 0, 0));
                furnish?.Invoke(movement);
                return EngineObject.Instantiate(Resources.Load<GameObject>(tutorial)!, movement.Transform.Position, Quaternion.Identity).GetComponent<SurvivalOnboardingTutorial>()!;
            };
        }, flatWorld);
    }
}
