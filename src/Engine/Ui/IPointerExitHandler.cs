/*
 * Lets a component receive the pointer's departure, paired with IPointerEnterHandler.
 */
namespace Engine;

public interface IPointerExitHandler : IEventSystemHandler { void OnPointerExit(PointerEventData e); }
