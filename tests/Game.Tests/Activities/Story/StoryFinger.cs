/*
 * Turns world positions into touches on the virtual input device by projecting them through the
 * main camera, and steps the host after each change so that the game sees it. A main camera and a
 * virtual device must therefore exist, and a gesture runs from Down through MoveTo to Up.
 */
using Platform.Hosting;
using Platform.Input;
using Platform.Rendering;
using StorySystem;

namespace Game.Tests.Activities.Story;

/// A finger on the story picture, placed by world positions of the picture plane; each move is a frame.
public sealed class StoryFinger(HeadlessHost host, int fingerId = 1)
{
    public static Vector2 OnScreen(Vector3 world)
    {
        var screen = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    public void Down(Vector3 world)
    {
        Input.Virtual!.TouchDown(fingerId, OnScreen(world));
        host.StepFrames(1);
    }

    public void MoveTo(Vector3 world, int steps = 1)
    {
        var device = Input.Virtual!;
        // The path starts where the touch now is, so Down has to come first. With three steps the
        // finger stands at 1/3, 2/3 and then the whole of the way.
        var from = TouchController.GetTouchPosition(fingerId);
        var to = OnScreen(world);
        for (var i = 1; i <= steps; i++)
        {
            device.TouchMove(fingerId, Vector2.Lerp(from, to, (float)i / steps));
            host.StepFrames(1);
        }
    }

    public void Up()
    {
        Input.Virtual!.TouchUp(fingerId);
        host.StepFrames(2);
    }

    public void Tap(Vector3 world)
    {
        Down(world);
        Up();
    }
}
