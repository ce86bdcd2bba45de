/*
 * Draws the state of the player found in Awake, whose change events call the setters; OnDestroy
 * detaches from that same player. Init draws the first state, before any event arrives. ShowFirst
 * decides how many hearts of a row are visible and Fill picks the picture of each, hidden ones
 * included, so the two may run in either order.
 */
using Gameplay;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// The player's hit points as hearts, two points to a heart, and the held gun's shield as extra hearts.
public class HeartsModule : GameplayModule
{
    public List<Image> hearts = [];
    public List<Image> additionalHearts = [];
    public GameObject? additionalHeartsHolder;
    public Sprite? heartFull;
    public Sprite? heartHalf;
    public Sprite? heartEmpty;
    public Sprite? additionalHeartFull;
    public Sprite? additionalHeartHalf;
    public Sprite? additionalHeartEmpty;
    private PlayerWeaponController? player;

    protected override void Awake()
    {
        player = PlayerWeaponController.Current;
        if (player == null) return;
        if (player.health != null) player.health.OnHeathAmountChanged += SetHearthSprites;
        player.OnArmorAmountChanged += SetAdditionalHearthSprites;
        player.OnArmorMaxChanged += SetShieldMax;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (player == null) return;
        if (player.health != null) player.health.OnHeathAmountChanged -= SetHearthSprites;
        player.OnArmorAmountChanged -= SetAdditionalHearthSprites;
        player.OnArmorMaxChanged -= SetShieldMax;
    }

    public override void Init()
    {
        base.Init();
        if (player?.health is not { } own) return;
        SetHearthMax(own.MaxHealth);
        SetHearthSprites(own.GetLeftHealth());
        // No gun, or a gun without a HealthController, counts as 0 and hides the extra hearts.
        SetAdditionalHearthSprites(player.weapon?.GetComponent<HealthController>()?.GetLeftHealth() ?? 0);
    }

    /// <summary>
    /// A maximum of 6 shows the first 3 hearts and hides the others; a maximum beyond the row shows
    /// the whole row.
    /// </summary>
    public void SetHearthMax(int max) => ShowFirst(hearts, max / 2);

    public void SetHearthSprites(int amount) => Fill(hearts, amount, heartFull, heartHalf, heartEmpty);

    public void SetAdditionalHearthSprites(int amount)
    {
        if (additionalHeartsHolder == null) return;
        additionalHeartsHolder.SetActive(amount > 0);
        Fill(additionalHearts, amount, additionalHeartFull, additionalHeartHalf, additionalHeartEmpty);
    }

    public void SetShieldMax(int max) => ShowFirst(additionalHearts, max / 2);

    private static void ShowFirst(List<Image> row, int count)
    {
        for (var i = 0; i < row.Count; i++) row[i].GameObject.SetActive(i < count);
    }

    private static void Fill(List<Image> row, int amount, Sprite? full, Sprite? half, Sprite? empty)
    {
        for (var i = 0; i < row.Count; i++)
        {
            // With 3 points the first heart has 3 left and is full, the second has 1 and is half,
            // the third has -1 and is empty.
            var left = amount - 2 * i;
            row[i].Sprite = left < 1 ? empty : left == 1 ? half : full;
        }
    }
}
