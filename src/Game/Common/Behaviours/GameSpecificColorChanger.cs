/*
 * Awake matches the connection manager's game name against the configured entries, applies their
 * colours and destroys this component, so a name that arrives later changes nothing.
 */
using Common.Managers;
using Platform.Diagnostics;
using Platform.UI;

namespace Common.Behaviours;

/// Recolours an interface image or text once for the running edition of the game, then goes.
public partial class GameSpecificColorChanger : Behaviour
{
    public TargetObjectConfiguration[] gameSpecificColors = [new()];

    protected override void Awake()
    {
        Recolour();
        Destroy(this);
    }

    private void Recolour()
    {
        var edition = Manager.GetIfPresent<ConnectionInfoManager>()?.gameName ?? "";
        if (edition.Length == 0) return;
        var image = GetComponent<Image>();
        var text = GetComponent<Text>();
        if (image == null && text == null)
        {
            Log.Error("GameSpecificColorChanger: " + GameObject.Name + " has no target component to recolour");
            return;
        }
        foreach (var config in gameSpecificColors)
        {
            // The loop goes on after a match, so one edition can colour both image and text
            // through two entries; of two entries for the same target, the later wins.
            if (config.gameName != edition) continue;
            if (config.target == TargetType.Image && image != null) image.Color = config.color;
            else if (config.target == TargetType.Text && text != null) text.Color = config.color;
        }
    }
}
