/*
 * Order matters: Arrange reads value % 2 as right, value / 2 as lower.
 */
using System.Numerics;

namespace Engine;

public enum GridCorner { UpperLeft, UpperRight, LowerLeft, LowerRight }
