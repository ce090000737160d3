/*
 * One line as an index range into the layout's tokens, with its size.
 */
namespace Engine;

internal struct TextLine
{
    public int FirstToken, TokenCount;
    public float Width, Height;
}
