/*
 * Lets a component receive the end of a drag.
 */
namespace Engine;

public interface IEndDragHandler : IEventSystemHandler { void OnEndDrag(PointerEventData e); }
