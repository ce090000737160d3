/*
 * Tells a component it became selected; InputField takes focus here.
 */
namespace Engine;

public interface ISelectHandler : IEventSystemHandler { void OnSelect(BaseEventData e); }
