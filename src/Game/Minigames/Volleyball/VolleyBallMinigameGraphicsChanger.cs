/*
 * Dresses the court by instantiating each template of a graphics asset under the transform that
 * holds its place, leaving those holders and their components as they are.
 */
namespace Gameplay.Volleyball;

/// Dresses the court: every template of the graphics is spawned under its place.
public class VolleyBallMinigameGraphicsChanger : Behaviour
{
    public Transform? courtDecorations;
    public Transform? field;
    public Transform? net;
    public Transform? ball;
    public Transform? enemy;

    public void SetGraphics(VolleyBallMinigameGraphics? graphics)
    {
        if (graphics == null) return;
        Spawn(graphics.decorationsTemplate, courtDecorations);
        Spawn(graphics.fieldTemplate, field);
        Spawn(graphics.netTemplate, net);
        Spawn(graphics.ballTemplate, ball);
        Spawn(graphics.enemyTemplate, enemy);
    }

    /// <summary>
    /// A missing template or place skips just that piece, so a court may supply only some.
    /// </summary>
    private static void Spawn(GameObject? template, Transform? parent)
    {
        if (template != null && parent != null) Instantiate(template, parent);
    }
}
