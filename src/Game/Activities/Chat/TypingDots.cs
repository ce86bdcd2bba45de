using Platform.UI;

namespace Gameplay;

/// The partner typing: one to three dots, going round in real time, as the world is paused under the chat.
public class TypingDots : Behaviour
{
    private const float Beat = 0.4f;

    public Text? dots;
    private float shownFor;

    protected override void Update()
    {
        if (dots == null) return;
        shownFor += Time.UnscaledDeltaTime;
        dots.Value = new string('.', 1 + (int)(shownFor / Beat) % 3);
    }
}
