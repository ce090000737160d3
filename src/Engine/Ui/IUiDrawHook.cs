using System.Numerics;

namespace Engine;

/// <summary>
/// A component that draws something around its object's children: before them (a field's
/// selection behind its text) and after them (the caret on top).
/// </summary>
internal interface IUiDrawHook
{
    void DrawBeforeChildren(in UiDrawContext ctx);
    void DrawAfterChildren(in UiDrawContext ctx);
}
