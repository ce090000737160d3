/*
 * Tells apart pointer, drag, scroll and selection events.
 */
using System.Numerics;

namespace Engine;

internal enum UiEventKind { Enter, Exit, Down, Up, Click, BeginDrag, Drag, EndDrag, Scroll, Select, Deselect }
