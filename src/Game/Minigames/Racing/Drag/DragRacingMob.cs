using System.Collections;
using System.Globalization;
using Gameplay;
using Platform.Animation;

namespace DragMinigame;

/// A spectator by the strip: it starts one of its idle animations at a moment of its own, so a crowd never moves as one.
public class DragRacingMob : Behaviour
{
    public Animator? animator;
    public int animationsCount = 1;

    public Random random = new();

    public void Init() => StartRoutine(StartIdle());

    private IEnumerator StartIdle()
    {
        animator ??= GetComponentInChildren<Animator>();
        int index = random.Next(0, Math.Max(1, animationsCount));
        // A piece laid again takes up a fresh idle.
        for (int i = 0; i < animationsCount; i++) animator?.SetBool(i.ToString(CultureInfo.InvariantCulture), false);
        yield return new WaitForSeconds((float)random.NextDouble() * 2);
        animator?.SetBool(index.ToString(CultureInfo.InvariantCulture), true);
    }

    public int FindRandomSkin(float random) => SkinList.instance?.FindRandomSkin(random) ?? 0;

    public void SetSkin(int index)
    {
        if (GetComponentInChildren<PlayerGraphic>() is { } graphic && graphic.IsOldPlayerGraphicController())
            graphic.GetOldPlayerGraphicController()?.SetWholeBodyl(index);
    }
}
