/*
 * Lets a component receive the release that follows a press.
 */
namespace Engine;

public interface IPointerUpHandler : IEventSystemHandler { void OnPointerUp(PointerEventData e); }
