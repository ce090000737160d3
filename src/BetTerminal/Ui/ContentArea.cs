using Engine;

namespace BetTerminal.Ui;

/// <summary>
/// Where a game screen may draw: the picture below the shell's header and tab strip, which lie over
/// every game screen from the top edge. In reference units (1280 x 720, y down from the top-left), the
/// same units every builder of the kit places in.
/// </summary>
public static class ContentArea
{
    public const float HeaderHeight = 56;
    public const float TabStripHeight = 40;

    /// <summary>The top of the content area: the lower edge of the tab strip.</summary>
    public const float Top = HeaderHeight + TabStripHeight;
    public const float Width = Transform.ReferenceWidth;
    public const float Height = Transform.ReferenceHeight - Top;

    /// <summary>The content area on the screen (y down).</summary>
    public static readonly RectF Rect = new(0, Top, Width, Height);

    /// <summary>The header and tab strip on the screen (y down): no widget of a game screen lies here.</summary>
    public static readonly RectF ShellBars = new(0, 0, Width, Top);
}
