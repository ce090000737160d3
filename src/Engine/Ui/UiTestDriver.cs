using System.Numerics;

namespace Engine;

/// <summary>
/// Drives widgets of a headless scene by name, as a user would: clicks land where the object is
/// drawn (through the input state, so overlays and masks count), typing and keys go through the
/// keyboard queue, and each call runs the frames it takes. Recording of draw commands is switched
/// on so that tests can ask what was drawn.
/// </summary>
public sealed class UiTestDriver
{
    public UiTestDriver(HeadlessHost host)
    {
        Host = host;
        host.Renderer.Record = true;
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;

    /// <summary>The active object of that name in the active scene or the persistent set.</summary>
    public SceneObject Find(string name) =>
        World.Scenes.FindByName(name, includeInactive: false) ?? throw new InvalidOperationException($"no active object named '{name}'");

    public T Get<T>(string name) where T : class =>
        Find(name).GetComponent<T>() ?? throw new InvalidOperationException($"'{name}' has no {typeof(T).Name}");

    /// <summary>Lays every canvas out now, so that rects and hits are current.</summary>
    public void Refresh() => WidgetRenderer.For(World).Refresh(World);

    /// <summary>Where the object is drawn, in drawing space (top-left origin, y down).</summary>
    public RectF ScreenRectOf(string name)
    {
        Refresh();
        return Find(name).Transform.ScreenRect;
    }

    /// <summary>The topmost hit object at a point, as the pointer would find it.</summary>
    public SceneObject? TopmostAt(Vector2 point)
    {
        Refresh();
        return WidgetRenderer.For(World).HitTest(point)?.SceneObject;
    }

    /// <summary>Clicks the middle of the named object (press, then release a frame later); returns what the pointer hit there.</summary>
    public SceneObject? Click(string name, PointerButton button = PointerButton.Left) => ClickAt(ScreenRectOf(name).Center, button);

    public SceneObject? ClickAt(Vector2 point, PointerButton button = PointerButton.Left)
    {
        var hit = TopmostAt(point);
        Host.Input.Click(point, (int)button);
        Host.Step(2);
        return hit;
    }

    /// <summary>Moves the pointer over the named object and runs a frame.</summary>
    public void Hover(string name)
    {
        Host.Input.MousePosition = ScreenRectOf(name).Center;
        Host.Step();
    }

    /// <summary>Turns the wheel over the named object (positive scrolls up) and runs a frame.</summary>
    public void Scroll(string name, float amount)
    {
        Host.Input.MousePosition = ScreenRectOf(name).Center;
        Host.Input.Scroll(amount);
        Host.Step();
    }

    /// <summary>Types the characters (all in one frame, as a fast reader would) and runs that frame.</summary>
    public void Type(string text)
    {
        Host.Input.Type(text);
        Host.Step();
    }

    /// <summary>Presses and releases a key over two frames.</summary>
    public void Press(Key key)
    {
        Host.Input.Press(key);
        Host.Step(2);
    }

    public bool WasDrawn(string text) => Host.Renderer.WasDrawn(text);

    /// <summary>The first text command of the last frame that contains the text.</summary>
    public DrawCommand? FindDrawnText(string text)
    {
        foreach (var c in Host.Renderer.Commands)
            if (c.Kind == DrawKind.Text && c.Text!.Contains(text, StringComparison.Ordinal)) return c;
        return null;
    }

    /// <summary>The first live label whose shown text contains the text.</summary>
    public Text? FindLabel(string text)
    {
        foreach (var t in World.FindAll<Text>())
            if (t.PlainText.Contains(text, StringComparison.Ordinal)) return t;
        return null;
    }

    /// <summary>The text of the named object: its input field's text, else its first label's shown text.</summary>
    public string TextOf(string name)
    {
        var o = Find(name);
        var field = o.GetComponent<InputField>();
        if (field != null) return field.Text;
        return o.GetComponentInChildren<Text>()?.PlainText ?? throw new InvalidOperationException($"'{name}' has no text");
    }

    public SceneObject? Selected => EventSystem.For(World).CurrentSelectedGameObject;
}
