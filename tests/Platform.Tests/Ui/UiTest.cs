/*
 * Gives the interface tests a canvas, short ways to put widgets on it, and gestures made of host
 * input with frames stepped between.
 */
namespace Tests;

/// <summary>An overlay canvas, and a mouse to work it with.</summary>
public abstract class UiTest : HostTest
{
    protected UiTest() => Canvas = new SceneObject("Canvas").Add(new Canvas());

    protected Canvas Canvas { get; }

    protected static T Put<T>(Widget parent, T widget) where T : Widget => parent.Owner.Child(typeof(T).Name).Add(widget);

    protected static Widget Put(Widget parent, float width, float height) => Put(parent, new Widget { Size = new(width, height) });

    /// <summary>
    /// Both halves fall into one frame, which shows the key as down; the second frame lets it come
    /// up again before the test goes on.
    /// </summary>
    protected void Tap(Key key)
    {
        Host.Input.Press(key);
        Host.Input.Release(key);
        Step(2);
    }

    protected void ClickAt(Vector2 point)
    {
        // The cursor gets a frame of its own, so the press finds it already at the point.
        Host.Input.MoveCursorTo(point);
        Step();
        Tap(Key.MouseLeft);
    }

    /// <summary>
    /// Press, move and release each get a frame, so that the way between the points is seen as
    /// movement with the button down.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to)
    {
        Host.Input.MoveCursorTo(from);
        Step();
        Host.Input.Press(Key.MouseLeft);
        Step();
        Host.Input.MoveCursorTo(to);
        Step();
        Host.Input.Release(Key.MouseLeft);
        Step();
    }
}
