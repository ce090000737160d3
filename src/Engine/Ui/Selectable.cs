/*
 * Tracks pointer and selection flags from events, derives a single state from them, and turns that
 * state into a tint or sprite for the target graphic. The event system owns the actual selection;
 * HasSelection mirrors it through the select events and is read again on enabling. Enabling also
 * registers the widget in the event system's list, which automatic navigation searches, and
 * disabling removes it. Subclasses that override the lifecycle or pointer methods must call the
 * base, or these flags and the registration go stale.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// A widget that can be selected and used: an interactable flag (combined with the canvas groups
/// above), the state tint or sprite of its target graphic (normal, highlighted under the pointer,
/// pressed, selected, disabled; applied at once), and navigation neighbours. A left press on an
/// interactable selectable selects it.
/// </summary>
public abstract class Selectable : UiBehaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, ISelectHandler, IDeselectHandler
{
    private Graphic? _targetGraphic;

    /// <summary>
    /// Private protected limits direct subclasses to this assembly.
    /// </summary>
    private protected Selectable(UiRole role = UiRole.None) : base(role) { }

    public bool Interactable { get; set; } = true;
    public Transition Transition { get; set; } = Transition.ColorTint;
    public ColorBlock Colors { get; set; } = ColorBlock.Default;
    public SpriteState? SpriteState { get; set; }

    /// <summary>The graphic that shows the state; the first graphic on the object when not set.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic;
        set
        {
            if (_targetGraphic == value) return;
            // The old graphic is released only if it still points here, since another selectable
            // may have claimed it meanwhile.
            if (_targetGraphic != null && _targetGraphic.TintSource == this) _targetGraphic.TintSource = null;
            _targetGraphic = value;
            if (value != null) value.TintSource = this;
        }
    }

    public NavigationMode Navigation { get; set; } = NavigationMode.Automatic;
    public Selectable? SelectOnUp { get; set; }
    public Selectable? SelectOnDown { get; set; }
    public Selectable? SelectOnLeft { get; set; }
    public Selectable? SelectOnRight { get; set; }

    protected bool IsPointerInside { get; private set; }
    protected bool IsPointerDown { get; private set; }
    protected bool HasSelection { get; private set; }

    /// <summary>Interactable itself and not locked by a canvas group above.</summary>
    public bool IsInteractable()
    {
        if (!Interactable) return false;
        // Walks from this object to the root. The first enabled group that is not interactable
        // locks the widget, even if it ignores its parents; an interactable one with
        // IgnoreParentGroups ends the walk, so a locked group higher up no longer counts.
        for (var o = SceneObjectOrNull; o != null; o = o.Parent)
        {
            var comps = o._components;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not CanvasGroup g || !g.Enabled) continue;
                if (!g.Interactable) return false;
                if (g.IgnoreParentGroups) return true;
            }
        }
        return true;
    }

    public SelectionState CurrentState => StateFor(IsInteractable());

    /// <summary>
    /// The order of the tests is the priority. A left press usually selects as well, so Pressed has
    /// to come before Selected to show at all.
    /// </summary>
    private SelectionState StateFor(bool interactable)
    {
        if (!interactable) return SelectionState.Disabled;
        if (IsPointerDown) return SelectionState.Pressed;
        if (HasSelection) return SelectionState.Selected;
        if (IsPointerInside) return SelectionState.Highlighted;
        return SelectionState.Normal;
    }

    /// <summary>
    /// The caller passes in the result for the groups, which replaces the walk in IsInteractable;
    /// the widget's own flag is still applied here.
    /// </summary>
    internal Color CurrentTint(bool groupInteractable)
    {
        if (Transition != Transition.ColorTint || !IsActiveAndEnabled) return Color.White;
        var cb = Colors;
        var c = StateFor(groupInteractable && Interactable) switch
        {
            SelectionState.Disabled => cb.Disabled,
            SelectionState.Pressed => cb.Pressed,
            SelectionState.Selected => cb.Selected,
            SelectionState.Highlighted => cb.Highlighted,
            _ => cb.Normal,
        };
        float m = cb.ColorMultiplier;
        // The multiplier scales alpha too: 1.5 turns an alpha of 0.5 into 0.75.
        return m == 1f ? c : new Color(c.R * m, c.G * m, c.B * m, c.A * m);
    }

    internal Sprite? CurrentSprite(bool groupInteractable)
    {
        // Null means that no state sprite applies, which includes the Normal state.
        if (Transition != Transition.SpriteSwap || SpriteState is not { } s || !IsActiveAndEnabled) return null;
        return StateFor(groupInteractable && Interactable) switch
        {
            SelectionState.Disabled => s.Disabled,
            SelectionState.Pressed => s.Pressed,
            SelectionState.Selected => s.Selected,
            SelectionState.Highlighted => s.Highlighted,
            _ => null,
        };
    }

    /// <summary>Makes this the selected object of the event system.</summary>
    public virtual void Select()
    {
        if (!IsActiveAndEnabled) return;
        EventSystem.For(World).SetSelectedGameObject(SceneObject);
    }

    public bool IsSelected => SceneObjectOrNull != null && EventSystem.For(World).CurrentSelectedGameObject == SceneObject;

    // ---------------------------------------------------------------- lifecycle

    protected internal override void Wake()
    {
        // A graphic already in the field gets its link written directly, because the setter
        // returns early when the same graphic is assigned.
        if (_targetGraphic == null) TargetGraphic = GetComponent<Graphic>();
        else _targetGraphic.TintSource = this;
    }

    protected internal override void OnEnable()
    {
        var es = EventSystem.For(World);
        // A second entry would survive the single Remove in OnDisable.
        if (!es.Selectables.Contains(this)) es.Selectables.Add(this);
        HasSelection = es.CurrentSelectedGameObject == SceneObject;
    }

    protected internal override void OnDisable()
    {
        World.GetSystem<EventSystem>()?.Selectables.Remove(this);
        // HasSelection is left alone here because OnEnable reads it again from the event system.
        IsPointerInside = IsPointerDown = false;
    }

    protected internal override void OnCopied(CopyMap map)
    {
        // These flags describe the pointer and selection of the source object, not of the copy.
        IsPointerInside = IsPointerDown = HasSelection = false;
    }

    // ---------------------------------------------------------------- events

    public virtual void OnPointerEnter(PointerEventData e) => IsPointerInside = true;
    public virtual void OnPointerExit(PointerEventData e) => IsPointerInside = false;

    public virtual void OnPointerDown(PointerEventData e)
    {
        if (e.Button != PointerButton.Left) return;
        // With navigation set to None a press does not select. The pressed flag below is set even
        // on a locked widget, where StateFor still reports Disabled.
        if (IsInteractable() && Navigation != NavigationMode.None) EventSystem.For(World).SetSelectedGameObject(SceneObject);
        IsPointerDown = true;
    }

    public virtual void OnPointerUp(PointerEventData e)
    {
        if (e.Button != PointerButton.Left) return;
        IsPointerDown = false;
    }

    public virtual void OnSelect(BaseEventData e) => HasSelection = true;
    public virtual void OnDeselect(BaseEventData e) => HasSelection = false;

    // ---------------------------------------------------------------- navigation

    /// <summary>
    /// The neighbour above: the explicit link (skipping links that are not interactable, by their
    /// own links in the same direction), or with automatic navigation the nearest interactable
    /// selectable in that direction. Null when there is none or navigation is off.
    /// </summary>
    public Selectable? FindSelectableOnUp() => Find(Direction.Up);
    public Selectable? FindSelectableOnDown() => Find(Direction.Down);
    public Selectable? FindSelectableOnLeft() => Find(Direction.Left);
    public Selectable? FindSelectableOnRight() => Find(Direction.Right);

    private enum Direction { Up, Down, Left, Right }

    /// <summary>
    /// Follows neighbours until one is usable: if A links to a locked B and B links to C, the
    /// answer is C. Each skipped widget is asked by its own navigation mode. Coming back to the
    /// start gives null, and the step limit ends loops among unusable widgets that never return to
    /// it.
    /// </summary>
    private Selectable? Find(Direction d)
    {
        var from = this;
        for (int guard = 0; guard < 1000; guard++)
        {
            Selectable? next = from.Navigation switch
            {
                NavigationMode.Explicit => from.Link(d),
                NavigationMode.Automatic => from.FindNearest(d),
                _ => null,
            };
            if (next == null || next == this) return null;
            if (next.IsUsable()) return next;
            from = next;
        }
        return null;
    }

    /// <summary>
    /// IsDestroyed comes first because an explicit link may still refer to a destroyed widget.
    /// </summary>
    private bool IsUsable() => !IsDestroyed && IsActiveAndEnabled && IsInteractable() && Navigation != NavigationMode.None;

    private Selectable? Link(Direction d) => d switch
    {
        Direction.Up => SelectOnUp,
        Direction.Down => SelectOnDown,
        Direction.Left => SelectOnLeft,
        _ => SelectOnRight,
    };

    private Selectable? FindNearest(Direction d)
    {
        // Drawing space: y grows downwards.
        var dir = d switch
        {
            Direction.Up => new Vector2(0, -1),
            Direction.Down => new Vector2(0, 1),
            Direction.Left => new Vector2(-1, 0),
            _ => new Vector2(1, 0),
        };
        var r = Transform.ScreenRect;
        // Starts at the middle of the edge facing the direction: a rect 100 wide centred at x =
        // 200 searches rightwards from x = 250.
        var from = r.Center + dir * new Vector2(r.Width / 2, r.Height / 2);
        Selectable? best = null;
        float bestScore = float.NegativeInfinity;
        var all = EventSystem.For(World).Selectables;
        for (int i = 0; i < all.Count; i++)
        {
            var s = all[i];
            if (s == this || !s.IsUsable()) continue;
            var v = s.Transform.ScreenRect.Center - from;
            float dot = Vector2.Dot(dir, v);
            // Drops candidates behind or exactly sideways, and also a zero distance, which would
            // divide by zero below.
            if (dot <= 0) continue;
            // Equals the cosine of the angle divided by the distance, so near and straight ahead
            // both count. A centre 100 straight ahead scores 100 / 10000 = 0.01, the same as one
            // 50 ahead and 50 aside, 50 / 5000. On a tie the earlier list entry stays.
            float score = dot / v.LengthSquared();
            if (score > bestScore) { bestScore = score; best = s; }
        }
        return best;
    }
}
