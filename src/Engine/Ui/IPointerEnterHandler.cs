/*
 * Lets a component receive the pointer's arrival, paired with IPointerExitHandler.
 */
namespace Engine;

public interface IPointerEnterHandler : IEventSystemHandler { void OnPointerEnter(PointerEventData e); }
