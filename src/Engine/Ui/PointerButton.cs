using System.Numerics;

namespace Engine;

/// <summary>The mouse button of a pointer event, numbered as the input state numbers them.</summary>
public enum PointerButton { Left = 0, Right = 1, Middle = 2 }
