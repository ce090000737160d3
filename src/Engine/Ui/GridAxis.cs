/*
 * Chooses whether GridLayoutGroup fills row by row or column by column.
 */
using System.Numerics;

namespace Engine;

public enum GridAxis { Horizontal, Vertical }
