/*
 * Lists the states Selectable chooses between, one at a time.
 */
using System.Numerics;

namespace Engine;

public enum SelectionState { Normal, Highlighted, Pressed, Selected, Disabled }
