using Engine;

namespace BetTerminal.Ui;

/// <summary>
/// The root of a game screen inside its canvas: a rect over the shell's content area, or over the whole
/// picture when <see cref="FullScreen"/> says the scene draws under the header on purpose (a race, a
/// camera view). Every widget of the screen is built below it, placed in the kit's units from its
/// top-left corner.
/// </summary>
public sealed class ScreenRoot : Component
{
    public bool FullScreen { get; private set; }

    /// <summary>The screen's size in reference units.</summary>
    public float Width => ContentArea.Width;
    public float Height => FullScreen ? Transform.ReferenceHeight : ContentArea.Height;

    /// <summary>A screen root named <paramref name="name"/> under <paramref name="canvas"/>, over the content area or the whole picture.</summary>
    public static ScreenRoot Create(SceneObject canvas, string name, bool fullScreen = false)
    {
        var o = new SceneObject(name, canvas);
        o.Transform.Stretch(0, fullScreen ? 0 : ContentArea.Top, 0, 0);
        var root = o.AddComponent<ScreenRoot>();
        root.FullScreen = fullScreen;
        return root;
    }

    /// <summary>A canvas of its own, drawn at <paramref name="sortOrder"/>, with a screen root in it.</summary>
    public static ScreenRoot OnNewCanvas(string canvasName, int sortOrder, string name, bool fullScreen = false) =>
        Create(WidgetFactory.Canvas(canvasName, sortOrder).SceneObject, name, fullScreen);

    /// <summary>The screen root above <paramref name="o"/>, if it lies in one.</summary>
    public static ScreenRoot? Of(SceneObject o)
    {
        for (var p = o; p != null; p = p.Parent)
            if (p.GetComponent<ScreenRoot>() is { } root) return root;
        return null;
    }
}
