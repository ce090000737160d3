/*
 * Lets a component receive scrolling, delivered as pointer event data.
 */
namespace Engine;

public interface IScrollHandler : IEventSystemHandler { void OnScroll(PointerEventData e); }
