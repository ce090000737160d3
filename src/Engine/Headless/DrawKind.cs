/*
 * Tags each DrawCommand with the drawing call behind it; RecordingRenderer's text queries filter
 * on Text.
 */
using System.Numerics;

namespace Engine;

public enum DrawKind { Rect, RoundedRect, StrokeRect, StrokeRoundedRect, Circle, StrokeCircle, RingSector, Polygon, Line, Text, Texture, View3D }
