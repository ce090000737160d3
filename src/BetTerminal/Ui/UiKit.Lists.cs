using System.Numerics;
using Engine;

namespace BetTerminal.Ui;

// The kit's stacked lists: a node whose children stand one under the other, and the row template for it.
public static partial class UiKit
{
    /// <summary>
    /// A list inside (x, y, w, h) whose rows stand one under the other, <paramref name="spacing"/> apart,
    /// each as wide as the list and as tall as its layout element asks.
    /// </summary>
    public static SceneObject StackedList(SceneObject parent, string name, float x, float y, float w, float h, float spacing)
    {
        var list = Node(parent, name, x, y, w, h);
        var layout = list.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = spacing;
        layout.ChildControlWidth = true;
        layout.ChildControlHeight = true;
        layout.ChildForceExpandWidth = true;
        return list;
    }

    /// <summary>
    /// A row (or row template) for a <see cref="StackedList"/>: w x h on a plate of <paramref name="plate"/>,
    /// and as tall in the list. A plate that takes no clicks leaves them to what lies under it.
    /// </summary>
    public static SceneObject ListRow(SceneObject parent, string name, float w, float h, Color plate, float radius = 0, bool raycast = true)
    {
        var row = new SceneObject(name, parent);
        row.Transform.SizeDelta = new Vector2(w, h);
        row.AddComponent<LayoutElement>().PreferredHeight = h;
        var bg = row.AddComponent<Image>();
        bg.Color = plate;
        bg.CornerRadius = radius;
        bg.RaycastTarget = raycast;
        return row;
    }
}
