using System.Numerics;

namespace Engine;

/// <summary>
/// Routes the pointer and the keyboard to widgets, once a frame before the components' steps.
/// The topmost raycast target under the pointer (as last drawn) is hit; each event goes to the
/// nearest object from there upwards that handles it. One object is selected at a time; pressing
/// anywhere whose select handler is not the selected object drops the selection first (so a press
/// on empty space ends a field's editing). Typed characters and editing keys go to the input field
/// that has the focus, one character at a time. Arrow keys, Tab and Return are not turned into
/// navigation or submit here: the screens do that, with the navigation links of the selectables.
/// </summary>
public sealed class EventSystem : IFrameSystem
{
    /// <summary>How far (reference units) a held pointer must move before it drags.</summary>
    public const float DragThreshold = 5f;
    private const double DoubleClickSeconds = 0.3;

    private readonly PointerEventData[] _pointers = new PointerEventData[3];
    private readonly PointerEventData _simulated;
    private readonly BaseEventData _selectData;
    private readonly List<SceneObject> _hovered = new();
    private SceneObject? _selected;
    private bool _selecting;
    private Vector2 _lastPosition;
    private bool _hasLastPosition;
    private World? _world;

    internal readonly List<Selectable> Selectables = new();

    public EventSystem()
    {
        for (int i = 0; i < 3; i++) _pointers[i] = new PointerEventData(this, (PointerButton)i);
        _simulated = new PointerEventData(this, PointerButton.Left);
        _selectData = new BaseEventData(this);
    }

    /// <summary>The event system of the current world, made when first asked for.</summary>
    public static EventSystem Current => For(World.Current);

    public static EventSystem For(World world) => world.GetOrAddSystem(static () => new EventSystem());

    /// <summary>Before the components' steps, after the fixed steps: a field focused in a fixed step gets this frame's keys.</summary>
    public int Order => -100;

    /// <summary>The selected object; null when none, or when it was destroyed.</summary>
    public SceneObject? CurrentSelectedGameObject => SceneObject.Exists(_selected) ? _selected : null;

    /// <summary>True while a selection change is being announced; a nested change is ignored then.</summary>
    public bool AlreadySelecting => _selecting;

    /// <summary>The input field that takes typing now, if any.</summary>
    public InputField? FocusedField { get; internal set; }

    /// <summary>The topmost object under the pointer at the last pointer pass.</summary>
    public SceneObject? HoveredObject { get; private set; }

    public bool IsPointerOverGameObject => SceneObject.Exists(HoveredObject);

    /// <summary>
    /// Selects an object (null or a plain object drops the selection of a field and so its focus).
    /// The old selection hears its deselect, then the new one its select.
    /// </summary>
    public void SetSelectedGameObject(SceneObject? obj)
    {
        if (_selecting) return;
        var old = CurrentSelectedGameObject;
        if (obj != null && obj.IsDestroyed) obj = null;
        if (old == obj) return;
        _selecting = true;
        try
        {
            if (old != null) Execute(old, UiEventKind.Deselect, _selectData);
            _selected = obj;
            if (obj != null) Execute(obj, UiEventKind.Select, _selectData);
        }
        finally
        {
            _selecting = false;
        }
    }

    /// <summary>
    /// Sends the target a whole left click (down, up, click) as the pointer would, without the
    /// pointer being there: a selectable selects itself, a field takes the focus, a toggle flips.
    /// </summary>
    public void SimulateClick(SceneObject target, PointerButton button = PointerButton.Left)
    {
        if (!SceneObject.Exists(target)) return;
        _world ??= target.World;
        var e = _simulated;
        e.Button = button;
        e.Position = e.PressPosition = target.Transform.ScreenRect.Center;
        e.Delta = Vector2.Zero;
        e.ClickCount = 1;
        e.EligibleForClick = true;
        e.Dragging = false;
        e.Used = false;
        e.PointerCurrentRaycast = target;
        e.PointerPress = target;
        Execute(target, UiEventKind.Down, e);
        Execute(target, UiEventKind.Up, e);
        Execute(target, UiEventKind.Click, e);
        e.PointerPress = null;
    }

    public void BeforeStep(World world)
    {
        _world = world;
        var ui = world.GetSystem<WidgetRenderer>();
        ui?.EnsureHitList(world);
        ProcessPointer(world.Input, ui, world.Time.RealtimeSinceStartup);
        ProcessKeyboard(world.Input);
    }

    // ---------------------------------------------------------------- pointer

    private void ProcessPointer(InputState input, WidgetRenderer? ui, double now)
    {
        var pos = input.MousePosition;
        var delta = _hasLastPosition ? pos - _lastPosition : Vector2.Zero;
        _lastPosition = pos;
        _hasLastPosition = true;

        var hit = ui?.HitTest(pos);
        var over = hit?.SceneObject;
        HoveredObject = over;

        for (int b = 0; b < 3; b++)
        {
            var e = _pointers[b];
            e.Position = pos;
            e.Delta = delta;
            e.PointerCurrentRaycast = over;
            e.ScrollDelta = Vector2.Zero;
            e.Used = false;
        }
        HandleEnterExit(_pointers[0], over);

        for (int b = 0; b < 3; b++)
        {
            var e = _pointers[b];
            if (input.GetMouseButtonDown(b)) Press(e, over, now);
            if (e.PointerDrag != null && (input.GetMouseButton(b) || input.GetMouseButtonUp(b))) Drag(e);
            if (input.GetMouseButtonUp(b)) Release(e, over);
        }

        float wheel = input.MouseWheel;
        if (wheel != 0)
        {
            var e = _pointers[0];
            e.ScrollDelta = new Vector2(0, wheel);
            var target = HandlerOf(over, UiEventKind.Scroll);
            if (target != null) Execute(target, UiEventKind.Scroll, e);
        }
    }

    private static bool KeepsSelection(SceneObject? over)
    {
        for (var o = over; o != null; o = o.Parent)
            if (o.GetComponent<IKeepsSelection>() != null) return true;
        return false;
    }

    private void Press(PointerEventData e, SceneObject? over, double now)
    {
        e.EligibleForClick = true;
        e.Dragging = false;
        e.PressPosition = e.Position;
        e.Delta = Vector2.Zero;

        // Pressing outside the selected object's select handler drops the selection.
        var selectTarget = HandlerOf(over, UiEventKind.Select);
        if (selectTarget != CurrentSelectedGameObject && !KeepsSelection(over)) SetSelectedGameObject(null);

        var pressed = ExecuteUpwards(over, UiEventKind.Down, e) ?? HandlerOf(over, UiEventKind.Click);
        e.ClickCount = pressed != null && pressed == e.LastPress && now - e.ClickTime < DoubleClickSeconds ? e.ClickCount + 1 : 1;
        e.ClickTime = now;
        e.LastPress = pressed;
        e.PointerPress = pressed;
        e.PointerClick = HandlerOf(over, UiEventKind.Click);
        e.PointerDrag = HandlerOf(over, UiEventKind.Drag);
    }

    private void Drag(PointerEventData e)
    {
        var dragTarget = e.PointerDrag;
        if (!SceneObject.Exists(dragTarget)) { e.PointerDrag = null; return; }
        if (!e.Dragging)
        {
            if (Vector2.Distance(e.PressPosition, e.Position) < DragThreshold) return;
            Execute(dragTarget, UiEventKind.BeginDrag, e);
            e.Dragging = true;
            // Dragging something else than what was pressed cancels the press (a button in a list).
            if (e.PointerPress != null && e.PointerPress != dragTarget)
            {
                Execute(e.PointerPress, UiEventKind.Up, e);
                e.PointerPress = null;
                e.EligibleForClick = false;
            }
        }
        if (e.Delta != Vector2.Zero) Execute(dragTarget, UiEventKind.Drag, e);
    }

    private void Release(PointerEventData e, SceneObject? over)
    {
        var pressed = e.PointerPress;
        if (pressed != null) Execute(pressed, UiEventKind.Up, e);
        var clickTarget = HandlerOf(over, UiEventKind.Click);
        if (e.EligibleForClick && clickTarget != null && clickTarget == e.PointerClick)
            Execute(clickTarget, UiEventKind.Click, e);
        if (e.Dragging && SceneObject.Exists(e.PointerDrag)) Execute(e.PointerDrag, UiEventKind.EndDrag, e);
        e.PointerPress = null;
        e.PointerClick = null;
        e.PointerDrag = null;
        e.Dragging = false;
        e.EligibleForClick = false;
    }

    /// <summary>Exit for the objects the pointer left, enter for those it came over, stopping at the branch they share.</summary>
    private void HandleEnterExit(PointerEventData e, SceneObject? newEnter)
    {
        var old = e.PointerEnter;
        if (old == newEnter) return;
        if (newEnter == null || old == null)
        {
            for (int i = _hovered.Count - 1; i >= 0; i--) Execute(_hovered[i], UiEventKind.Exit, e);
            _hovered.Clear();
            e.PointerEnter = null;
            if (newEnter == null) return;
        }
        SceneObject? common = null;
        if (old != null)
        {
            for (var a = old; a != null && common == null; a = a.Parent)
                for (var b = newEnter; b != null; b = b.Parent)
                    if (a == b) { common = a; break; }
            for (var t = old; t != null && t != common; t = t.Parent)
            {
                Execute(t, UiEventKind.Exit, e);
                _hovered.Remove(t);
            }
        }
        e.PointerEnter = newEnter;
        for (var t = newEnter; t != null && t != common; t = t.Parent)
        {
            Execute(t, UiEventKind.Enter, e);
            _hovered.Add(t);
        }
    }

    // ---------------------------------------------------------------- keyboard

    private void ProcessKeyboard(InputState input)
    {
        var typed = input.TypedCharacters;
        for (int i = 0; i < typed.Count; i++)
        {
            // Asked afresh for each character: a change handler may move the focus mid-burst.
            var f = FocusedField;
            if (f == null) break;
            f.TypeCharacter(typed[i]);
        }
        FocusedField?.ProcessKeys(input);
    }

    // ---------------------------------------------------------------- dispatch

    /// <summary>The nearest object from <paramref name="o"/> upwards with an active handler of the kind.</summary>
    internal static SceneObject? HandlerOf(SceneObject? o, UiEventKind kind)
    {
        for (; o != null; o = o.Parent)
        {
            if (o.IsDestroyed) return null;
            var comps = o._components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i].IsActiveAndEnabled && Handles(comps[i], kind)) return o;
        }
        return null;
    }

    private SceneObject? ExecuteUpwards(SceneObject? o, UiEventKind kind, BaseEventData data)
    {
        var target = HandlerOf(o, kind);
        if (target != null) Execute(target, kind, data);
        return target;
    }

    /// <summary>Sends the event to every active handler on the object; a handler's exception is reported, not thrown.</summary>
    internal bool Execute(SceneObject? o, UiEventKind kind, BaseEventData data)
    {
        if (o == null || o.IsDestroyed) return false;
        bool handled = false;
        var comps = o._components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.IsActiveAndEnabled || !Handles(c, kind)) continue;
            handled = true;
            try { Dispatch(c, kind, data); }
            catch (Exception ex) { (_world ?? o.World).ReportError(c, "On" + kind, ex); }
        }
        return handled;
    }

    private static bool Handles(Component c, UiEventKind kind) => kind switch
    {
        UiEventKind.Enter => c is IPointerEnterHandler,
        UiEventKind.Exit => c is IPointerExitHandler,
        UiEventKind.Down => c is IPointerDownHandler,
        UiEventKind.Up => c is IPointerUpHandler,
        UiEventKind.Click => c is IPointerClickHandler,
        UiEventKind.BeginDrag => c is IBeginDragHandler,
        UiEventKind.Drag => c is IDragHandler,
        UiEventKind.EndDrag => c is IEndDragHandler,
        UiEventKind.Scroll => c is IScrollHandler,
        UiEventKind.Select => c is ISelectHandler,
        UiEventKind.Deselect => c is IDeselectHandler,
        _ => false,
    };

    private static void Dispatch(Component c, UiEventKind kind, BaseEventData data)
    {
        switch (kind)
        {
            case UiEventKind.Enter: ((IPointerEnterHandler)c).OnPointerEnter((PointerEventData)data); break;
            case UiEventKind.Exit: ((IPointerExitHandler)c).OnPointerExit((PointerEventData)data); break;
            case UiEventKind.Down: ((IPointerDownHandler)c).OnPointerDown((PointerEventData)data); break;
            case UiEventKind.Up: ((IPointerUpHandler)c).OnPointerUp((PointerEventData)data); break;
            case UiEventKind.Click: ((IPointerClickHandler)c).OnPointerClick((PointerEventData)data); break;
            case UiEventKind.BeginDrag: ((IBeginDragHandler)c).OnBeginDrag((PointerEventData)data); break;
            case UiEventKind.Drag: ((IDragHandler)c).OnDrag((PointerEventData)data); break;
            case UiEventKind.EndDrag: ((IEndDragHandler)c).OnEndDrag((PointerEventData)data); break;
            case UiEventKind.Scroll: ((IScrollHandler)c).OnScroll((PointerEventData)data); break;
            case UiEventKind.Select: ((ISelectHandler)c).OnSelect(data); break;
            case UiEventKind.Deselect: ((IDeselectHandler)c).OnDeselect(data); break;
        }
    }
}
