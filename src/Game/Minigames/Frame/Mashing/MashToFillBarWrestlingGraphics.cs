/*
 * Shows the arm-wrestling duel and sets its pace. A reset, win or loss recolours the border, puts
 * up a notice and starts a coroutine that waits, switches the opponent's fighting flag and invokes
 * callAfterAnimations, which is how the mashing screen learns that it may start the round, prepare
 * another or leave. The table's parts are put on the template before the screen copies it, so
 * InitGraphics can use them at once, and OnFinish ends the cutscene and hides the arm again.
 */
using System.Collections;
using Common.Managers;
using Platform.Animation;
using Platform.Rendering;
using Platform.UI;
using States;
using Tessaly;

namespace Gameplay;

/// The arm-wrestling look: the bar, its border and a notice over the table, the player held at the table meanwhile.
public class MashToFillBarWrestlingGraphics : TappingGameGraphics
{
    public const float NoticeSeconds = 2f;

    public Image? progressBar;
    public Image? progressBorder;
    public Sprite? frame;
    public Sprite? frameWithGlow;
    public Color winColor = new(0.3f, 0.85f, 0.35f);
    public Color loseColor = new(0.9f, 0.25f, 0.2f);
    public Color normalColor = Color.White;
    public Text? notificationText;
    public GameObject? ourArm;
    public Animator? enemyAnim;
    public Transform? cameraPivot;
    /// <summary>
    /// A share of the full bar, matching a round that starts at 50 of 100. A reset reports no
    /// progress, so a table with another starting value needs this changed with it.
    /// </summary>
    public float defaultProgressAnim = 0.5f;
    public PlayerMovement? playerMovement;

    public override void InitGraphics()
    {
        ourArm?.SetActive(true);
        playerMovement = PlayerMovement.instance;
        if (playerMovement != null && cameraPivot != null) playerMovement.StartCustomCutscene(cameraPivot);
        if (progressBar != null) progressBar.FillAmount = defaultProgressAnim;
    }

    public override void OnProgress(float amount)
    {
        // The amount is progress over the winning 100 and can pass the ends: a tap of 5 at 98
        // gives 1.03.
        enemyAnim?.SetFloat("progress", amount);
        if (progressBar != null) progressBar.FillAmount = amount;
    }

    public override void OnResetRound()
    {
        Border(frame, normalColor);
        Notice("tapping.getready", "GET READY!");
        if (progressBar != null) progressBar.FillAmount = defaultProgressAnim;
        enemyAnim?.SetFloat("progress", defaultProgressAnim);
        StartRoutine(AfterNotice(true));
    }

    public override void OnWin()
    {
        Border(frameWithGlow, winColor);
        Notice("tapping.success", "SUCCESS!");
        StartRoutine(AfterNotice(false));
    }

    public override void OnLose()
    {
        Border(frameWithGlow, loseColor);
        Notice("tapping.failure", "FAILED!");
        StartRoutine(AfterNotice(false));
    }

    public override void OnFinish()
    {
        enemyAnim?.SetBool("fighting", false);
        ourArm?.SetActive(false);
        playerMovement?.EndCustomCutscene();
    }

    public override List<GameObject> GetThingsForTutorial(TappingGameStateConnector connector) =>
        [progressBar!.GameObject, connector.rightActionButton!.GameObject, connector.leftActionButton!.GameObject];

    private void Border(Sprite? sprite, Color color)
    {
        if (progressBorder == null) return;
        // Without a sprite the border keeps its present one and only the colour changes.
        if (sprite != null) progressBorder.Sprite = sprite;
        progressBorder.Color = color;
    }

    private void Notice(string key, string fallback)
    {
        if (notificationText == null) return;
        notificationText.Value = TranslationsManager.Translate(key, fallback).ToUpperInvariant();
        notificationText.GameObject.SetActive(true);
    }

    // The notice is read on real time: the world behind the screen stands still.
    private IEnumerator AfterNotice(bool fighting)
    {
        yield return new WaitForSecondsRealtime(NoticeSeconds);
        enemyAnim?.SetBool("fighting", fighting);
        notificationText?.GameObject.SetActive(false);
        // Comes last because it may prepare the next round, which puts up a new notice; hiding the
        // notice after that would take the new one away.
        callAfterAnimations?.Invoke();
    }
}
