namespace Engine.Raylib;

/// <summary>
/// An atlas of a face's style at one of the sizes atlases are made at. A class, not a struct: the
/// lists of them read at start then use the framework's shared code instead of code compiled for them there.
/// </summary>
public sealed record FontAtlasKey(FontStyle Style, int Size);
