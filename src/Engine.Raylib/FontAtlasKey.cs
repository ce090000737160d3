namespace Engine.Raylib;

/// <summary>An atlas of a face's style at one of the sizes atlases are made at.</summary>
public readonly record struct FontAtlasKey(FontStyle Style, int Size);
