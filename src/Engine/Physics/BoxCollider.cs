namespace Engine;

/// <summary>
/// A box-shaped trigger area on its object. Nothing is simulated: the screens that move objects past
/// it ask whether it is armed (enabled) and decide what entering it means.
/// </summary>
public sealed class BoxCollider : Component
{
}
