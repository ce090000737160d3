/*
 * Lists the fill shapes: two along an axis, one radial.
 */
using System.Numerics;

namespace Engine;

public enum FillMethod { Horizontal, Vertical, Radial360 }
