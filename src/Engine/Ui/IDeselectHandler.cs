/*
 * Tells a component it lost the selection; InputField ends editing here.
 */
namespace Engine;

public interface IDeselectHandler : IEventSystemHandler { void OnDeselect(BaseEventData e); }
