using System.Numerics;

namespace Engine;

/// <summary>Base of the widget components; tells the drawing pass what the component is without type tests.</summary>
public abstract class UiBehaviour : Component
{
    internal readonly UiRole Role;

    private protected UiBehaviour(UiRole role) => Role = role;
}
