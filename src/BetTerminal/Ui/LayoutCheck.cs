using Engine;

namespace BetTerminal.Ui;

/// <summary>
/// Finds what a game screen draws under the shell's header and tab strip: every shown graphic of the
/// given roots whose rect reaches into <see cref="ContentArea.ShellBars"/>, unless it lies under a
/// full-screen <see cref="ScreenRoot"/>. Graphics are what is drawn and what takes the pointer (a
/// control is clicked through its graphic), so a control under the bars is found by its graphic.
/// Tests run it over each built screen.
/// </summary>
public static class LayoutCheck
{
    public static List<string> UnderShellBars(IEnumerable<SceneObject> roots)
    {
        var found = new List<string>();
        foreach (var root in roots) Walk(root, root.Name, found, null);
        return found;
    }

    /// <param name="clip">The rect the masks above leave visible; null when none clips.</param>
    private static void Walk(SceneObject o, string path, List<string> found, RectF? clip)
    {
        if (!o.ActiveInHierarchy) return;
        if (o.GetComponent<ScreenRoot>() is { FullScreen: true }) return;
        if (o.GetComponent<Canvas>() is { Enabled: false }) return;
        bool shown = o.GetComponent<Graphic>() is { Enabled: true };
        if (shown)
        {
            var rect = o.Transform.ScreenRect;
            // What a mask cuts off is not on the screen (a reel's strip runs far beyond its window).
            var visible = clip is { } c ? rect.Intersect(c) : rect;
            var overlap = visible.Intersect(ContentArea.ShellBars);
            if (visible.Width > 0.5f && visible.Height > 0.5f && overlap.Width > 0.5f && overlap.Height > 0.5f)
                found.Add($"{path} at ({rect.X:0}, {rect.Y:0}, {rect.Width:0} x {rect.Height:0})");
        }
        if (o.GetComponent<RectMask>() is { Enabled: true } || o.GetComponent<Mask>() is { Enabled: true })
            clip = clip is { } above ? above.Intersect(o.Transform.ScreenRect) : o.Transform.ScreenRect;
        foreach (var child in o.Children) Walk(child, path + "/" + child.Name, found, clip);
    }
}
