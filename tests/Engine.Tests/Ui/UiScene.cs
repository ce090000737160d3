using System.Numerics;

namespace Engine.Tests.Ui;

/// <summary>A headless world holding one scene built under a root canvas named "Canvas", and a driver for it.</summary>
internal sealed class UiScene
{
    private UiScene(HeadlessHost host)
    {
        Host = host;
        Ui = new UiTestDriver(host);
    }

    public HeadlessHost Host { get; }
    public UiTestDriver Ui { get; }
    public World World => Host.World;
    public EventSystem Events => EventSystem.For(World);

    public static UiScene Load(Action<SceneObject> build, float frameSeconds = 1f / 30)
    {
        var host = new HeadlessHost(frameSeconds: frameSeconds);
        host.World.LogErrorsToConsole = false;
        host.World.Scenes.Register("Test", _ => build(WidgetFactory.Canvas("Canvas").SceneObject));
        host.LoadScene("Test");
        return new UiScene(host);
    }

    /// <summary>A plain rect object centred at a drawing-space point (top-left origin, y down).</summary>
    public static SceneObject At(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var o = new SceneObject(name, parent);
        o.Transform.Set(new Vector2(0, 1), new Vector2(0, 1), new Vector2(x, -y), new Vector2(w, h));
        return o;
    }
}
