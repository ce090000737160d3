/*
 * Assembles the advance-draw window and wires it to an AdvanceDraw component that sits on the
 * canvas object itself. Build creates the canvas and component first, then adds the visible parts
 * from back to front and stores those the component works with in its fields. Buttons and the
 * field's submit call straight into that component, so no state is kept here. The grid is returned
 * without draws, holding just an inactive template cell. Badge stands apart: it makes a marker for
 * a game screen and takes only its colour from AdvanceDraw.
 */
using System.Numerics;
using BetTerminal.Ui;
using Engine;
using static BetTerminal.Ui.UiKit;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Shell.Widgets.Panels;

/// <summary>
/// The advance-draw panel's canvas, built in code: a veil over the content area and a framed window
/// with the count of ticked draws, the first-N field, the grid of coming draws, and clear and done.
/// The canvas object is named and tagged as the keyboard shortcuts find it.
/// </summary>
public static class AdvanceDrawPanelBuilder
{
    public const float Width = 640, Height = 500;
    public const int Columns = 4;
    /// <summary>
    /// Four columns need 4 * 136 + 3 * 8 spacing + 2 * 8 padding = 584 units, inside the 600-unit
    /// view (Width - 40). Check this sum when changing a size or the column count.
    /// </summary>
    public const float CellWidth = 136, CellHeight = 40;

    /// <summary>Builds the panel on a canvas of its own at <paramref name="sortOrder"/>, closed; returns its component.</summary>
    public static AdvanceDraw Build(int sortOrder = 40)
    {
        var canvas = WidgetFactory.Canvas(KeyBoardShortCuts.AdvanceDrawCanvasName, sortOrder);
        var holder = canvas.SceneObject;
        // KeyBoardShortCuts.CloseActiveCanvas searches by this tag, switches on the object's name
        // and then reads AdvanceDraw from the same object, so tag, name and component must stay
        // together.
        holder.Tag = KeyBoardShortCuts.ReportTag;
        var panel = holder.AddComponent<AdvanceDraw>();
        panel.M_AdvanceDrawCanvas = canvas;

        var root = ScreenRoot.Create(holder, "AdvanceDrawScreen").SceneObject;
        var veil = Fill(root, "Veil").AddComponent<Image>();
        veil.Color = Theme.Shell.Veil;
        // The veil takes the presses beside the window, which would otherwise reach the screen
        // below.
        veil.RaycastTarget = true;
        float x = (ContentArea.Width - Width) / 2, y = (ContentArea.Height - Height) / 2;
        var window = TitledPanel(root, "AdvanceDrawWindow", "ADVANCE DRAWS", x, y, Width, Height, 40).SceneObject;
        window.GetComponent<FramedPanel>()!.RaycastTarget = true;

        panel.m_NumberOfAdvanceDrawMaxCount = Label(window, "MaxCount", AdvanceDraw.MaxCountCaption + "0", 20, 44, 200, 28, 16, C.Muted, TextAnchor.MiddleLeft);
        var selected = Node(window, "SelectedCount", 20, 72, 150, 40);
        Label(selected, "Caption", "TICKED", 0, 0, 80, 40, 14, C.Muted, TextAnchor.MiddleLeft);
        Label(selected, "Value", "0", 80, 0, 70, 40, 26, C.GoldPale, TextAnchor.MiddleLeft, FontStyle.Bold);
        panel.m_NoOfSelectedAdvanceDraw = selected;

        Label(window, "FirstCaption", "FIRST", 262, 60, 70, 40, 15, C.Muted, TextAnchor.MiddleRight);
        var count = ShellUi.Field(window, "DrawCount", "N", Vector2.Zero, new Vector2(90, 40), characterLimit: 3, fontSize: 20);
        count.SceneObject.Place(340, 60, 90, 40);
        count.ContentType = ContentType.IntegerNumber;
        var rule = count.SceneObject.AddComponent<AdvanceCanvasInputFeild>();
        rule.inputType = InputTypes.PositiveIntegersWithoutPreceding0;
        panel.m_NumberOfAdvanceDraw = count;
        // The submitted text is ignored: Return and the TICK button run the same parameterless
        // method.
        count.OnSubmit.AddPersistentListener(_ => panel.EnterAdvanceDrawCount());
        UiKit.Button(window, "TickFirst", "TICK", 440, 60, 90, 40, C.ButtonBlue, 16, panel.EnterAdvanceDrawCount);

        var view = Node(window, "Draws", 20, 118, Width - 40, Height - 118 - 64);
        view.AddComponent<Image>().Color = C.Backdrop.MultiplyAlpha(0.6f);
        view.AddComponent<RectMask>();
        var content = new SceneObject("Content", view);
        // Anchored along the top edge with its pivot there, so the content grows downwards as the
        // fitter below sets its height. Six rows take 6 * 40 + 5 * 8 + 16 = 296 of the view's 318
        // units; a seventh makes 344 and needs scrolling.
        content.Transform.Set(new Vector2(0, 1), new Vector2(1, 1), Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 1));
        var grid = content.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(CellWidth, CellHeight);
        grid.Spacing = new Vector2(8, 8);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = Columns;
        grid.Padding = Padding.All(8);
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content.Transform;
        scroll.Viewport = view.Transform;
        scroll.Horizontal = false;
        scroll.MovementType = MovementType.Clamped;
        panel.m_AdvanceDrawTrans = content.Transform;

        var template = Pill(content, "AdvanceDraw", "", 0, 0, CellWidth, CellHeight, C.PanelLight, C.Gold, 17);
        template.SceneObject.AddComponent<AdvanceDrawToggle>();
        template.SceneObject.Find("Label")!.GetComponent<Text>()!.Color = C.Ivory;
        // The template stays a child of Content, so code that walks the grid's children meets it
        // too.
        template.SceneObject.SetActive(false);
        panel.AdvanDrwInst = template.SceneObject;

        panel.cleartbn = UiKit.Button(window, "ClearDraws", "CLEAR", 20, Height - 54, 140, 42, C.ButtonGrey, 17, panel.ClearSelection);
        UiKit.Button(window, "CloseDraws", "DONE", Width - 160, Height - 54, 140, 42, C.ButtonGreen, 18, panel.CloseAdvanceCanvas);
        // Closed means the canvas is disabled while its object stays active; the shortcuts skip
        // inactive objects and then ask IsOpen.
        canvas.Enabled = false;
        return panel;
    }

    /// <summary>The count badge on a game screen: an image with the number of ticked draws in its child 0, transparent while none is ticked.</summary>
    public static SceneObject Badge(SceneObject parent, float x, float y, float size = 26)
    {
        // Just the alpha hides the badge, its object being active, so showing a count means
        // raising the alpha as well as setting the text.
        var badge = Box(parent, "AdvanceDrawBadge", x, y, size, size, AdvanceDraw.BadgeColor.WithAlpha(0), size / 2).SceneObject;
        FillLabel(badge, "BadgeCount", "", 14, Theme.Base.White, FontStyle.Bold);
        return badge;
    }
}
