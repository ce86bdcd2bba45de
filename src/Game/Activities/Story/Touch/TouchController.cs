using Common.Utils;
using Platform.Input;
using Platform.Rendering;

namespace StorySystem;

/// Turns the engine's touches into one path per finger for the story's touch points.
public class TouchController : ComponentSingleton<TouchController>
{
    public List<TouchInfo> currentTouchInfos = [];
    /// Raised once for every finger that comes down.
    public Action<TouchInfo>? newTouchInfo;

    public Camera? mainCamera => Camera.Main;

    protected override void Update()
    {
        for (var i = currentTouchInfos.Count - 1; i >= 0; i--)
        {
            var info = currentTouchInfos[i];
            if (TouchExist(info.fingerId))
            {
                info.TryAddPoint(GetTouchPosition(info.fingerId));
                continue;
            }
            info.touchPhase = TouchPhase.Ended;
            currentTouchInfos.RemoveAt(i);
        }
        FindNewTouches();
    }

    /// A cancelled touch still counts; only a lifted one is gone.
    public static bool TouchExist(int fingerId)
    {
        foreach (var touch in Input.Touches)
            if (touch.FingerId == fingerId && touch.Phase != TouchPhase.Ended) return true;
        return false;
    }

    public static Vector2 GetTouchPosition(int fingerId)
    {
        foreach (var touch in Input.Touches)
            if (touch.FingerId == fingerId) return touch.Position;
        return Vector2.Zero;
    }

    /// A new finger's path starts where that finger came down, so a second finger hits the point under it.
    public void FindNewTouches()
    {
        foreach (var touch in Input.Touches)
            if (touch.Phase == TouchPhase.Began) AddNewToch(touch.Position, touch.FingerId);
    }

    public void AddNewToch(Vector2 startPoint, int fingerId)
    {
        var info = new TouchInfo(startPoint, fingerId);
        currentTouchInfos.Add(info);
        newTouchInfo?.Invoke(info);
    }
}
