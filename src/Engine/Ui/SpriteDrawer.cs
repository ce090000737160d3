using System.Numerics;

namespace Engine;

/// <summary>Draws a picture in code into a rect of the drawing space, tinted.</summary>
public delegate void SpriteDrawer(IRenderer renderer, RectF screenRect, Color tint);
