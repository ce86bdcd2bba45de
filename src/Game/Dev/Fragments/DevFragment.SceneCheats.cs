using System.Globalization;
using System.Text;
using Common.Managers;
using Common.Utils;
using Gameplay;
using ItemVInventory;
using Platform.Diagnostics;
using Platform.Mathematics;
using Platform.Rendering;
using Tessaly;

namespace States;

/// The cheats that act on what stands in the scene: the player's colliders, animals around the player, the camera
/// rig's presets and touch look, and the shard items.
public partial class DevFragment
{
    /// The player's layer while its colliders are off, and the one it goes back to.
    public const int CollidersOffLayer = 17;
    public const int CollidersOnLayer = Layers.IgnoreRaycast;
    public const string ShardMark = "Shard";

    /// The camera rig's preset last applied by "Next Camera".
    public int _cameraPresets;

    private static GameObject? Player => GameObject.FindWithTag(Common.Behaviours.PlayerContacts.PLAYER_TAG);

    private static string CollidersCaption() => "Enable Colliders " + OnOff(Player is not { Layer: CollidersOffLayer });

    public static void OnDebugEnableColliders(GameObject button)
    {
        if (Player is not { } player) return;
        var on = player.Layer == CollidersOffLayer;
        player.Transform.SetLayerRecursively(on ? CollidersOnLayer : CollidersOffLayer);
        Relabel(button, "Enable colliders " + OnOff(on));
    }

    /// Every kind the mobs manager spawns, of weight above 0, a few steps ahead of the player.
    public static void OnSpawnAnimals(GameObject button) => Need<MobsManager>("Spawn animals", mobs =>
    {
        Log.Info(PrintMobConfigsToLog(mobs.spawnConfigs));
        if (PlayerGraphic.GetControlledPlayerInstance()?.GetComponentInParent<PlayerMovement>() is not { } player) return;
        var centre = player.Transform.Position + player.Transform.Forward * 5f;
        foreach (var config in mobs.spawnConfigs)
            if (config.weight > 0 && config.template != null)
                Instantiate(config.template, centre + GlobalRandom.InsideUnitSphere * 5f, Quaternion.Identity);
    });

    /// One line per kind: its share of the total weight, or what is wrong with it.
    public static string PrintMobConfigsToLog(IReadOnlyList<MobsManager.MobSpawnConfig> configs)
    {
        var total = configs.Sum(c => c.weight);
        var lines = new StringBuilder();
        foreach (var config in configs)
        {
            if (lines.Length > 0) lines.Append('\n');
            if (config.template == null) lines.Append("Null mob on list, tell it to your programmer");
            else if (config.template.GetComponentInChildren<AnimalMob>(true) == null)
                lines.Append(config.template.Name).Append(" is not an animal, consult your programmer");
            else
                lines.Append(config.template.Name).Append(", spawn chance: ")
                    .Append((total > 0 ? config.weight / total : 0).ToString("0.00", CultureInfo.InvariantCulture));
        }
        return lines.ToString();
    }

    /// The next preset of the rig, counting on past its last.
    public void NextCamera(GameObject button) => Need("Next Camera", CameraRig.Instance, rig =>
    {
        _cameraPresets++;
        rig.ApplyPreset((CameraPreset)_cameraPresets);
        Relabel(button, "Camera:" + rig.ActiveMotor);
    });

    public static string GetTouchSensitivityText() =>
        "Touch sensitivity: " + (CameraRig.Instance?.InputSource is TouchInputSource touch ? touch.touchSensitivity.ToString(CultureInfo.InvariantCulture) : "error");

    /// Down by 0.2 a press; at 0 or below it starts again at 3.
    public static void OnSwitchTouchSensitivity(GameObject button)
    {
        if (CameraRig.Instance?.InputSource is not TouchInputSource touch) return;
        touch.touchSensitivity = MathF.Round(touch.touchSensitivity - 0.2f, 4);
        if (touch.touchSensitivity <= 0) touch.touchSensitivity = 3;
        Relabel(button, GetTouchSensitivityText());
    }

    /// A hundred of every shard item, as a prize gives them.
    public static void AddShards(ItemsManager items)
    {
        foreach (var item in items.GetAllItems().Where(i => i.id.Contains(ShardMark, StringComparison.Ordinal)).ToList())
        {
            var reward = DataAsset.Create<ItemReward>();
            reward.item = items.GetItemDefinition(item.id);
            reward.amount = 100;
            reward.ClaimReward();
        }
    }
}
