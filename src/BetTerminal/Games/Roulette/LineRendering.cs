using System.Numerics;
using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Roulette;

/// <summary>
/// The drag selection over the table: a rectangle drawn with the pointer places one chip on every table
/// spot whose centre lies inside it, each with its own checks and undo step. One component over the
/// table does for all its spots. A press and release within one spot is that spot's click, not a drag.
/// </summary>
public sealed class LineRendering : Component
{
    /// <summary>How far the pointer must move for a drag.</summary>
    public const float MinDrag = 24;

    public RouletteMainScript? table;

    public bool isSelecting;
    public Vector2 mousePosition1;

    private bool Allowed =>
        table is { IsDestroyed: false } t && t.TakesInput && !t.TierZoomBoolVal && !t.SideMenuHoldsDrag
        && !BoardAutoPlay.Running;

    protected override void Step()
    {
        if (!Allowed)
        {
            isSelecting = false;
            return;
        }
        var input = World.Input;
        if (input.GetMouseButtonDown(0))
        {
            mousePosition1 = input.MousePosition;
            isSelecting = Transform.ScreenRect.Contains(mousePosition1);
        }
        if (!isSelecting || !input.GetMouseButtonUp(0)) return;
        isSelecting = false;
        var end = input.MousePosition;
        var rect = RectF.FromMinMax(Vector2.Min(mousePosition1, end), Vector2.Max(mousePosition1, end));
        if (rect.Width < MinDrag && rect.Height < MinDrag) return;
        table!.PlaceInRect(rect, mousePosition1, end);
    }

    protected override void OnGui(ImmediateGui gui)
    {
        if (!isSelecting || !Allowed) return;
        var now = World.Input.MousePosition;
        gui.Renderer.StrokeRect(RectF.FromMinMax(Vector2.Min(mousePosition1, now), Vector2.Max(mousePosition1, now)), 2, Ui.Theme.Roulette.Selection);
    }
}
