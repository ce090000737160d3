/*
 * Lets a component react to the press, separately from the click.
 */
namespace Engine;

public interface IPointerDownHandler : IEventSystemHandler { void OnPointerDown(PointerEventData e); }
