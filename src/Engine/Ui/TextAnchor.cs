using System.Numerics;

namespace Engine;

/// <summary>Where text sits in its rect, as the nine cells of a 3x3 grid.</summary>
public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }
