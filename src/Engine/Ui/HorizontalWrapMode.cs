/*
 * Chooses between Wrap and Overflow; Wrap is zero, hence the default.
 */
using System.Numerics;

namespace Engine;

public enum HorizontalWrapMode { Wrap, Overflow }
